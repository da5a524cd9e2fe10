/*
 * Holds a HUD element over its owner each frame, keeps it within the anchors of the enclosing
 * zone, and slides an arrow toward its upper or lower side.
 */
namespace Zorlan.UI;

/// <summary>Stays over its owner, or at the edge of its zone with an arrow toward the owner.</summary>
public class CompasItem : BattleUiElement
{
    internal Image _arrowImage = null!;
    internal Vector3 _hostOffset = new(0, 5, 0);
    internal float _arrowRadius = 65;
    internal float _arrowLerpSpeed = 0.06f;

    private CompasZone _parentZone = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _parentZone = GetInParent<CompasZone>()!;
    }

    protected override void OnFrame() => UpdateTrackPosition();

    protected override Vector3 GetTrackPosition(MortalEntity owner) => owner.Position + _hostOffset;

    protected override Vector3 GetVieportPosition(MortalEntity owner)
    {
        var point = base.GetVieportPosition(owner);
        var zone = _parentZone.RectTransform;
        var arrow = _arrowImage.SceneObject;
        // A point level with the zone's top edge or above it sends the arrow up; any other point,
        // even one inside the zone, sends it down.
        var side = point.Y >= zone.AnchorMax.Y ? Vector3.Up : Vector3.Down;
        // Covers 6% of the remaining way per call: from 0 toward 65 the first step is 3.9, the
        // next about 3.67.
        arrow.LocalPosition = Vector3.LerpClamped(arrow.LocalPosition, side * _arrowRadius, _arrowLerpSpeed);
        return Vector2.Clamp(point.XY, zone.AnchorMin, zone.AnchorMax).WithZ(point.Z);
    }
}
