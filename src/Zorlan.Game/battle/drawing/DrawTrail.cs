/*
 * Draws a ribbon and a point sprite that live as long as a countdown lasts. SetPosition moves them
 * and refills the countdown, OnFrame runs it down, and below zero the trail returns to its pool.
 * Stop refills it a last time and shrinks the ribbon meanwhile. StrokeTrail sets Holder when it
 * takes a trail and checks it before each further move, so clearing Holder on return ends that
 * hold.
 */
namespace Zorlan.Entities;

/// <summary>The ribbon behind a stroke. It goes back to its pool by itself once nobody moves it any more.</summary>
public class DrawTrail : Element
{
    internal float _yOffset = 0.2f;
    internal SpriteRenderer _startPointRenderer = null!;
    internal Curve _disappearCurve = null!;
    internal Color _defaultColor;
    internal Color _defaultPointColor;

    private TrailRenderer _trailRenderer = null!;
    private AlphaKey[] _defaultAphaKeys = [];
    private float _defaultPointApha;
    private float _destructTime;
    private float _destructTimeMultiplier = 1;

    /// <summary>Who is drawing with the trail; none once it is back in its pool.</summary>
    public StrokeTrail? Holder { get; set; }

    public override int GetPoolStartElementsCount() => 4;

    public void ResetTime() => _destructTime = _trailRenderer.Time;

    public void SetPosition(Vector3 position, float timeMultiplier = 1)
    {
        _destructTimeMultiplier = timeMultiplier;
        SceneObject.Position = position + Vector3.Up * _yOffset;
        ResetTime();
    }

    public void Stop()
    {
        // The shrinking and the countdown both last Time / multiplier: with a Time of 1 and a
        // multiplier of 2, each takes half a second.
        if (SceneObject.ActiveSelf)
            this.TweenSequence(this.TweenTo10(_trailRenderer.Time / _destructTimeMultiplier, SetWidth).SetEase(_disappearCurve));
        ResetTime();
    }

    public void ApplyDefaultColor() => ApplyColor(_defaultColor, _defaultPointColor);

    public void ApplyColor(Color color) => ApplyColor(color, color);

    public void ApplyColor(Color trailColor, Color pointColor)
    {
        var neutral = pointColor == _defaultPointColor;
        var gradient = _trailRenderer.Gradient;
        for (var i = 0; i < gradient.AlphaKeys.Length; i++)
            gradient.AlphaKeys[i].Alpha = _defaultAphaKeys[i].Alpha * (neutral ? gradient.AlphaKeys[i].Alpha : 1);
        for (var i = 0; i < gradient.ColorKeys.Length; i++)
            gradient.ColorKeys[i].Color = trailColor;

        _trailRenderer.Gradient = gradient;
        // A colour other than the default gets the alpha that the sprite had at creation, whatever
        // alpha the caller passes.
        _startPointRenderer.Color = neutral ? pointColor : pointColor.WithAlpha(_defaultPointApha);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _trailRenderer = Require<TrailRenderer>();
        _defaultAphaKeys = [.. _trailRenderer.Gradient.AlphaKeys];
        _defaultPointApha = _startPointRenderer.Color.A;
    }

    protected override void OnTakeFromPool()
    {
        base.OnTakeFromPool();
        // Stop may have left the width at 0, and the countdown was below zero on return, so both
        // must be restored before reuse.
        SetWidth(1);
        _trailRenderer.Clear();
        ResetTime();
    }

    protected override void OnReturnedToPool()
    {
        Holder = null;
        base.OnReturnedToPool();
    }

    protected override void OnFrame()
    {
        _destructTime -= Time.Delta * _destructTimeMultiplier;
        if (_destructTime < 0)
            ReturnToPool();
    }

    private void SetWidth(float share)
    {
        _startPointRenderer.SceneObject.LocalScale = new Vector3(share);
        _trailRenderer.WidthMultiplier = share;
    }
}
