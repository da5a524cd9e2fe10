namespace Zorlan.Content;

/// <summary>The ribbon that follows a stroke, with a dot at its head.</summary>
internal static class Trail
{
    public static DrawTrail Build()
    {
        var dot = new SceneObject("Head")
            .Add(new SpriteRenderer { Size = new Vector2(2.2f), Color = Color.White.WithAlpha(0.9f) });
        var ribbon = new TrailRenderer
        {
            Time = 0.7f,
            Width = 1,
            Gradient = new Gradient { ColorKeys = [new(0, Color.White)], AlphaKeys = [new(0, 1), new(0.6f, 1), new(1, 0)] },
        };
        return new SceneObject(nameof(DrawTrail)).With(ribbon).With(dot.SceneObject).Add(new DrawTrail
        {
            _startPointRenderer = dot,
            _disappearCurve = Curve.Smooth((0, 1), (0.4f, 0.85f), (1, 0)),
            _defaultColor = Color.Hex(0x8E939E),
            _defaultPointColor = Color.Hex(0x767B86, 0.7f),
        });
    }
}
