namespace Zorlan.Engine;

/// <summary>A ribbon along the way its object has just come. It always faces the camera.</summary>
public sealed class TrailRenderer : Renderer
{
    [NotCopied]
    private readonly List<(Vector3 Position, float Born)> _points = [];

    /// <summary>The seconds for which a point of the trail lives.</summary>
    public float Time { get; set; } = 0.5f;

    public float Width { get; set; } = 0.3f;

    public float WidthMultiplier { get; set; } = 1;

    /// <summary>The width at the tail as a share of the width at the head.</summary>
    public float TailWidth { get; set; }

    /// <summary>The colour from the head (0) to the tail (1).</summary>
    public Gradient Gradient { get; set; } = Gradient.Of(Color.White, Color.White.WithAlpha(0));

    public float MinPointDistance { get; set; } = 0.1f;

    public bool IsAdditive { get; set; }

    public void Clear() => _points.Clear();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        var now = Engine.Time.Now;
        var position = SceneObject.DrawnPosition;
        var expired = 0;
        while (expired < _points.Count && now - _points[expired].Born > Time)
            expired++;
        _points.RemoveRange(0, expired);

        if (_points.Count == 0 || Vector3.Distance(position, _points[^1].Position) >= MinPointDistance)
            _points.Add((position, now));
    }

    protected internal override void Draw(DrawList list)
    {
        if (_points.Count < 2)
            return;

        var previous = default(RibbonPoint);
        for (var i = 0; i < _points.Count; i++)
        {
            var position = _points[i].Position;
            var along = _points[Math.Min(i + 1, _points.Count - 1)].Position - _points[Math.Max(i - 1, 0)].Position;
            var age = 1 - i / (_points.Count - 1f);
            var width = Width * WidthMultiplier * float.Lerp(1, TailWidth, age);
            var point = new RibbonPoint(position, list.View.Across(position, along) * width / 2, Gradient.Evaluate(age));
            if (i > 0)
                list.AddRibbon(previous, point, IsAdditive);
            previous = point;
        }
    }
}
