/*
 * Holds one link of a chain between the units that shove it and the neighbours that pull it
 * straight. UpdateData measures angle, midpoint and normals from the three positions, so both
 * neighbours must be set before it runs. MoveToMiddle steers by that stored angle and midpoint and
 * needs them fresh, while MoveByUnits works from the units listed in Data.
 */
namespace Zorlan.Battle;

/// <summary>A link of a chain of points that units push away and that straightens itself between its neighbours.</summary>
public class FrontPoint : Component
{
    private const float StraightAngle = 180;
    private const float SharpAngle = 300;
    private const float MaxStabilisation = 0.1f;

    public FrontPoint LeftPoint = null!;
    public FrontPoint RightPoint = null!;

    /// <summary>
    /// Outlives the call: between the two angle limits, a point whose neighbour has enemies moves
    /// at the rate computed last, 0 at first.
    /// </summary>
    private float _stabilisateSpeedMultiplier;

    public FrontPointData Data { get; } = new();
    public FrontPointSettings Settings { get; private set; } = new();
    public Vector3 LastPointPosition { get; private set; }
    public Vector3 Position => SceneObject.Position;

    public void Setup(FrontPointSettings settings) => Settings = settings;

    public void MoveByUnits()
    {
        var sum = Vector3.Zero;
        foreach (var unit in Data.UnitsInRadius)
        {
            var offset = (Position - unit.UnitPosition).WithY(0);
            // The push is the overlap of the two circles: radii 0.25 and 0.5 at distance 0.5 give
            // 0.25. Blended half and half with the unit's heading, it stays 0.25 for a unit
            // walking straight at the point and cancels to 0 for one walking straight away.
            var push = offset.Normalized * (Settings.Radius + unit.UnitRadius - offset.Length());
            sum += Vector3.Lerp(push, unit.LastVelocity.Normalized * push.Length(), 0.5f);
        }

        SceneObject.Position += sum / Math.Max(Data.UnitsInRadius.Count, 1);
    }

    public void MoveToMiddle()
    {
        // The rate grows with the distance from the limit and is capped at 0.1, which is reached
        // at 162 degrees and below, or at 306 and above.
        if (Data.Angle < StraightAngle)
            _stabilisateSpeedMultiplier = MathF.Min((StraightAngle - Data.Angle) / StraightAngle, MaxStabilisation);
        else if (Data.Angle > SharpAngle)
            _stabilisateSpeedMultiplier = MathF.Min((Data.Angle - SharpAngle) / (360 - SharpAngle), MaxStabilisation);
        else if (!LeftPoint.Data.HasEnemies && !RightPoint.Data.HasEnemies)
            return;

        var step = Settings.StabilisateSpeed * _stabilisateSpeedMultiplier * Time.Delta;
        SceneObject.Position += (Data.CenterPoint - Position).Normalized * step;
    }

    protected override void OnFirstFrame() => LastPointPosition = Position;

    /// <summary>The shape of the chain at one point.</summary>
    public class FrontPointData
    {
        /// <summary>Degrees between the two neighbours, 0 to 360; above 180 the point bends to the left.</summary>
        public float Angle { get; private set; }

        public Vector3 RightNormal { get; private set; }
        public Vector3 LeftNormal { get; private set; }
        public Vector3 CenterPoint { get; private set; }
        public List<FrontUnit> UnitsInRadius { get; } = [];
        public bool HasEnemies { get; set; }

        public void UpdateData(FrontPoint point)
        {
            var (left, self, right) = (point.LeftPoint.Position, point.Position, point.RightPoint.Position);
            CenterPoint = (left + right) / 2;
            UpdateAngle(left, self, right);
            UpdateNormals(left, self, right);
        }

        private void UpdateAngle(Vector3 left, Vector3 self, Vector3 right)
        {
            Angle = Vector3.Angle(left - self, right - self);
            // Vector3.Angle stops at 180, so the side decides the rest: with left at (0, 0), right
            // at (2, 0) and the point at x 1, z 1, the 90 degrees become 270.
            if ((self.Z - left.Z) * (right.X - left.X) - (self.X - left.X) * (right.Z - left.Z) > 0)
                Angle = 360 - Angle;
        }

        private void UpdateNormals(Vector3 left, Vector3 self, Vector3 right)
        {
            RightNormal = -Vector3.Cross(self - right, Vector3.Up).Normalized;
            LeftNormal = -Vector3.Cross(left - self, Vector3.Up).Normalized;
        }
    }
}
