/*
 * Spreads attackers round an entity by letting them reserve points on its collider. Init lays out
 * the ring, UpdatePoints drops stale reservations and moves the ring along with a character, and
 * GetClosestPoint gives a sender its place. A sender holds at most one point of a ring, because
 * GetClosestPoint takes back its old reservation before it makes a new one.
 */
namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    /// <summary>A ring of approach points that spreads attackers round a large target.</summary>
    private sealed class NearPointsHelper
    {
        private const float RingMargin = 0.5f;

        private List<NearPoint> _nearPoints = [];
        private MortalEntity _owner = null!;
        private bool _isCharacter;

        public bool HasPoints => _nearPoints.Count > 0;

        public void Init(MortalEntity owner)
        {
            _nearPoints = [];
            _owner = owner;
            _isCharacter = owner is Character;
            if (owner._collider == null)
                return;

            var size = owner._collider.Bounds.Size;
            // The longer horizontal side plus the margin: sides of 2 and 3 give 3.5. That puts the
            // points outside a collider centred on its owner, and ClosestPoint then pulls them
            // onto it.
            var radius = Math.Max(size.X, size.Z) + RingMargin;
            var count = owner.GetSurroundCastPointsCount();
            for (var i = 0; i < count; i++)
            {
                // Equal steps round the circle: with four points, they lie toward +X, -Z, -X and
                // +Z in turn.
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
                var point = new NearPoint(owner, new Vector3(cos, 0, -sin) * radius);
                point.UpdateGlobalPosition();
                _nearPoints.Add(point);
            }
        }

        public void UpdatePoints()
        {
            foreach (var point in _nearPoints)
            {
                // Only characters walk, so the points of other owners keep the place that Init
                // gave them.
                if (_isCharacter)
                    point.UpdateGlobalPosition();
                point.CheckAndClearReserved();
            }
        }

        /// <summary>Moves the sender's reservation to the nearest of the least reserved points.</summary>
        public Vector3 GetClosestPoint(MortalEntity sender)
        {
            var from = sender.Position;
            // Without a ring, as when the owner asks for zero points, the sender gets the nearest
            // spot on the collider and reserves nothing.
            if (!HasPoints)
                return _owner._collider!.ClosestPoint(from);

            var best = _nearPoints[0];
            var bestRank = (Reserves: int.MaxValue, Distance: 0f);
            foreach (var point in _nearPoints)
            {
                // Removed before the count, or the sender's own reservation would make its present
                // point look more crowded and drive it to another.
                point.RemoveReserve(sender);
                var reserves = point.GetReservesCount();
                var distance = Vector3.DistanceSquared(point.Position, from);
                // Fewer reservations win over a shorter way. With counts 1, 0, 0 and squared
                // distances 4, 9, 16, the second point is chosen.
                if (reserves < bestRank.Reserves || (reserves == bestRank.Reserves && distance < bestRank.Distance))
                    (best, bestRank) = (point, (reserves, distance));
            }

            best.AddReserve(sender);
            return best.Position;
        }
    }

    private sealed class NearPoint(MortalEntity owner, Vector3 localPosition)
    {
        private readonly List<MortalEntity> _reservedByList = new(20);

        public Vector3 Position { get; private set; }

        public void UpdateGlobalPosition() => Position = owner._collider!.ClosestPoint(owner.Position + localPosition);

        public int GetReservesCount() => _reservedByList.Count;

        public void AddReserve(MortalEntity entity) => _reservedByList.Add(entity);

        public void RemoveReserve(MortalEntity entity)
        {
            for (var i = 0; i < _reservedByList.Count; i++)
            {
                if (ReferenceEquals(_reservedByList[i], entity))
                {
                    _reservedByList.RemoveAt(i);
                    return;
                }
            }
        }

        public void CheckAndClearReserved()
        {
            // Runs backwards, so that a removal does not shift entries still to be checked.
            for (var i = _reservedByList.Count - 1; i >= 0; i--)
            {
                var entity = _reservedByList[i];
                if (!entity.Exists() || !entity.IsAlive() || IsBusyElsewhere(entity))
                    _reservedByList.RemoveAt(i);
            }
        }

        /// <summary>
        /// A character gives up its place only when the first entries of both its target lists are
        /// other entities. If either list is empty, it keeps the place.
        /// </summary>
        private bool IsBusyElsewhere(MortalEntity entity) =>
            entity is Character { NearTargets: [var near, ..], GlobalTargets: [var goal, ..] } && near != owner && goal != owner;
    }
}
