/*
 * Finds the first mesh below the object that has blend shapes, looks up each key's index and
 * resting weight there, then runs one routine per key name that writes the curve to the mesh every
 * frame. ResetRenderer has to come before Play, which ignores keys without an index; creation sees
 * to that. Disabling puts the resting weights back.
 */
namespace Zorlan.Animations;

/// <summary>Plays key-framed blend shapes on the mesh below it: a bow's draw, a cannon's recoil.</summary>
public class BlendshapeAnimator : Component
{
    /// <summary>Accepted, but without effect: playing a key stops only that key's last run.</summary>
    public enum PlayMode
    {
        StopAll,
        Additive,
    }

    private const float FullWeight = 100;

    internal BlendshapeKey[] _blendshapeKeys = [];
    internal bool _autoPlay;

    [NotCopied] private readonly Dictionary<string, Routine?> _animationRoutines = [];
    private MeshRenderer? _renderer;
    private float _divider = 1;

    /// <summary>
    /// Reads the present weights as the resting ones, so calling it in mid-play would keep a
    /// half-played weight as the default.
    /// </summary>
    public void ResetRenderer()
    {
        _renderer = SceneObject.GetAllInChildren<MeshRenderer>().FirstOrDefault(renderer => renderer.Mesh?.BlendShapeCount > 0);
        if (_renderer is null)
        {
            SceneObject.SetActive(false);
            return;
        }

        foreach (var key in _blendshapeKeys)
        {
            key.BlendShapeIndex = _renderer.Mesh!.GetBlendShapeIndex(key.KeyName);
            if (key.BlendShapeIndex >= 0)
                key.DefaultValue = _renderer.GetBlendShapeWeight(key.BlendShapeIndex);
        }
    }

    /// <summary>
    /// A larger divider plays faster: with a PlayTime of 1 and a divider of 2, a key is over in
    /// half a second.
    /// </summary>
    public void SetSpeedDivider(float divider) => _divider = divider;

    /// <summary>
    /// An index past the end gives null, which Play ignores.
    /// </summary>
    public BlendshapeKey? GetBlendshapeKey(int keyIndex) => keyIndex < _blendshapeKeys.Length ? _blendshapeKeys[keyIndex] : null;
    public BlendshapeKey? GetBlendshapeKey(string key) => Array.Find(_blendshapeKeys, candidate => candidate.KeyName == key);

    public void Play()
    {
        foreach (var key in _blendshapeKeys)
            Play(key);
    }

    public void Play(int keyIndex, PlayMode playMode = PlayMode.StopAll) => Play(GetBlendshapeKey(keyIndex), playMode);
    public void Play(string key, PlayMode playMode = PlayMode.StopAll) => Play(GetBlendshapeKey(key), playMode);

    public void Play(BlendshapeKey? key, PlayMode playMode = PlayMode.StopAll)
    {
        if (key is not { BlendShapeIndex: >= 0 } || _renderer is null)
            return;

        // Two routines for one key would write different weights to the same shape in each frame.
        StopRoutine(_animationRoutines.GetValueOrDefault(key.KeyName));
        _animationRoutines[key.KeyName] = StartRoutine(Animate(_renderer, key));
    }

    public void Stop()
    {
        foreach (var key in _animationRoutines.Keys)
            Stop(key);
    }

    public void Stop(string key)
    {
        if (_animationRoutines.GetValueOrDefault(key) is not { IsRunning: true } routine)
            return;

        StopRoutine(routine);
        _renderer?.SetBlendShapeWeight(GetBlendshapeKey(key)!.BlendShapeIndex, 0);
    }

    protected override void OnCreated() => ResetRenderer();

    protected override void OnEnabled()
    {
        if (_autoPlay)
            Play();
    }

    // A unit that dies in mid-play would otherwise take the half-played weight for its default in its next life.
    protected override void OnDisabled()
    {
        foreach (var key in _blendshapeKeys)
            if (key.BlendShapeIndex >= 0)
                _renderer?.SetBlendShapeWeight(key.BlendShapeIndex, key.DefaultValue);
    }

    private IEnumerator<Wait> Animate(MeshRenderer renderer, BlendshapeKey key)
    {
        // With a clip, the curve is read in frames: at 30 frames a second and a PlayTime of 2 the
        // length is 60, so t = 0.5 reads the curve at 30.
        var curveLength = key.ParentAnimation is { } clip ? clip.FrameRate * key.PlayTime : 1;
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta / (key.PlayTime / _divider);
            renderer.SetBlendShapeWeight(key.BlendShapeIndex, key.AnimationCurve.Evaluate(t * curveLength) * FullWeight);
            yield return Wait.Frame;
        }

        renderer.SetBlendShapeWeight(key.BlendShapeIndex, key.DefaultValue);
    }
}
