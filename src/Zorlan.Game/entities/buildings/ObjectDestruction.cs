namespace Zorlan.Entities;

/// <summary>Swaps an intact model for loose pieces, and back.</summary>
public class ObjectDestruction : Component
{
    internal SceneObject[] _original = [];
    internal Body[] _destroyed = [];
    internal float _minForce = 0.1f;
    internal float _maxForce = 0.2f;

    private Vector3[] _destroyedLocalPositions = [];
    private Quaternion[] _destroyedLocalRotations = [];

    public void UpdateParts(bool active)
    {
        foreach (var original in _original)
            original.SetActive(active);
        foreach (var piece in _destroyed)
            piece.SceneObject.SetActive(!active);
    }

    /// <summary>
    /// Breaks the model: the pieces fly apart. This hides the component's own removal, which a model that breaks never needs.
    /// </summary>
    public new void Destroy()
    {
        UpdateParts(false);
        foreach (var piece in _destroyed)
            piece.Velocity = piece.AngularVelocity = Dice.Cosmetic.OnUnitSphere() * Dice.Cosmetic.Range(_minForce, _maxForce);
    }

    public void ResetObject()
    {
        UpdateParts(true);
        for (var i = 0; i < _destroyed.Length; i++)
        {
            var piece = _destroyed[i];
            piece.SceneObject.LocalPosition = _destroyedLocalPositions[i];
            piece.SceneObject.LocalRotation = _destroyedLocalRotations[i];
            piece.Velocity = piece.AngularVelocity = Vector3.Zero;
        }
    }

    protected override void OnCreated()
    {
        _destroyedLocalPositions = [.. _destroyed.Select(piece => piece.SceneObject.LocalPosition)];
        _destroyedLocalRotations = [.. _destroyed.Select(piece => piece.SceneObject.LocalRotation)];
    }
}
