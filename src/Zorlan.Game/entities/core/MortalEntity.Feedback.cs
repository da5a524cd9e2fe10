/*
 * Tints the renderers on hits and on death through one property block that they share. A hit sets
 * the fade progress to 0; LateTickFeedback then advances it and writes the strength read from the
 * configured curve until the progress reaches 1. A reset clears both tints and restores the base
 * colour.
 */
namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    public const string MATERIAL_DAMAGE_LERP_FLOAT = "_DamageLerp";
    public const string MATERIAL_DIE_LERP_FLOAT = "_DieLerp";
    public const string BASE_COLOR_FLOAT = "_BaseColor";

    /// <summary>Below 1 for something that a whole army beats at once, and that would never get its colours back.</summary>
    internal float _colorDamageStrength = 1;

    /// <summary>How far the hit tint has faded. It is a number and not a routine, because every hit starts it again.</summary>
    private float _colorDamageProgress = 1;

    private PropertyBlock _mainPropertyBlock = null!;
    private Color _defaultColor = Color.White;

    public void SetBaseColor(Color color)
    {
        _mainPropertyBlock.SetColor(BASE_COLOR_FLOAT, color);
        ApplyPropertyBlock(reset: false);
    }

    public void SetDefaultColor() => SetBaseColor(_defaultColor);

    /// <summary>
    /// A reset only takes the block off the renderers. Its values remain, so the next colour or
    /// shader value that is set brings them all back.
    /// </summary>
    public void ApplyPropertyBlock(bool reset)
    {
        foreach (var renderer in _meshRenderers)
            renderer.Properties = reset ? null : _mainPropertyBlock;
    }

    [SubscribeToMainMethod]
    protected void CreateFeedback()
    {
        _mainPropertyBlock = new PropertyBlock();
        // Only the first renderer is asked; without one, or without a material on it, the default
        // stays white.
        if (_meshRenderers is [{ Material: { } material }, ..])
            _defaultColor = material.GetColor(BASE_COLOR_FLOAT);
    }

    [SubscribeToMainMethod]
    protected virtual void ResetFeedback()
    {
        ResetColorDamage();
        ResetColorDie();
        SetDefaultColor();
    }

    [SubscribeToMainMethod]
    protected void LateTickFeedback()
    {
        if (_colorDamageProgress >= 1)
            return;

        var config = Configs.Get<GameConfig>();
        // Progress is a share of the fade: with a colour time of 0.5 seconds, a frame of 0.1
        // seconds adds 0.2.
        _colorDamageProgress += Time.Delta / config.UnitsDamageColorTime;
        SetShaderValue(MATERIAL_DAMAGE_LERP_FLOAT,
            config.UnitsDamageColorCurve.Evaluate(_colorDamageProgress) * _colorDamageStrength);
        // While the die tint is set, the last value from the curve stays on instead of being
        // cleared.
        if (_colorDamageProgress >= 1 && _mainPropertyBlock.GetFloat(MATERIAL_DIE_LERP_FLOAT) <= 0)
            ResetColorDamage();
    }

    protected virtual void HitFeedback() => PlayColorDamage();

    protected virtual void OnKilledByFeedback() => SetShaderValue(MATERIAL_DIE_LERP_FLOAT, 1);

    private void ResetColorDamage()
    {
        _colorDamageProgress = 1;
        SetShaderValue(MATERIAL_DAMAGE_LERP_FLOAT, 0);
    }

    private void ResetColorDie() => SetShaderValue(MATERIAL_DIE_LERP_FLOAT, 0);

    private void SetShaderValue(string name, float value)
    {
        _mainPropertyBlock.SetFloat(name, value);
        ApplyPropertyBlock(reset: false);
    }

    private void PlayColorDamage() => _colorDamageProgress = 0;
}
