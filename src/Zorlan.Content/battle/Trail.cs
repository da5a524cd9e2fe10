namespace Zorlan.Content;

/// <summary>The ribbon that follows a stroke, with a dot at its head.</summary>
internal static class Trail
{
    public static DrawTrail Build()
    {
        var head = PropKit.GroundPicture(EffectSprites.Nib, 2.6f, Color.White);

        // The white core sets the stroke off against territory of the army's own colour.
        var core = new SceneObject("Core") { LocalPosition = Vector3.Up * 0.05f }
            .With(Ribbon(seconds: 0.33f, width: 0.35f, tail: 0));
        var root = new SceneObject(nameof(DrawTrail)).With(Ribbon(seconds: 0.7f, width: 1.15f, tail: 0.45f)).With(head, core);
        return root.Add(new DrawTrail
        {
            _startPointRenderer = head.Require<SpriteRenderer>(),
            _disappearCurve = Curve.Smooth((0, 1), (0.4f, 0.85f), (1, 0)),
            _defaultColor = Color.Hex(0x8E939E),
            _defaultPointColor = Color.Hex(0x767B86, 0.7f),
        });
    }

    private static TrailRenderer Ribbon(float seconds, float width, float tail) => new()
    {
        Time = seconds,
        Width = width,
        TailWidth = tail,
        Gradient = new Gradient { AlphaKeys = [new(0, 1), new(0.6f, 1), new(1, 0)] },
    };
}
