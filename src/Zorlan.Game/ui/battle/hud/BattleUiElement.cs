/*
 * Ties a screen element to its owner; subclasses choose the tracked point and when to update.
 */
namespace Zorlan.UI;

/// <summary>A screen element that stands over an entity.</summary>
public class BattleUiElement : Element
{
    public UiRect RectTransform => SceneObject.UiRect!;
    public MortalEntity? Owner { get; private set; }

    public virtual void Init(MortalEntity owner) => Owner = owner;

    protected virtual Vector3 GetTrackPosition(MortalEntity owner) => owner.Position;

    protected virtual Vector3 GetVieportPosition(MortalEntity owner) =>
        MainCamera.Camera.WorldToViewport(GetTrackPosition(owner));

    protected virtual void UpdateTrackPosition()
    {
        // Viewport coordinates are measured from the centre here: on a screen 1000 wide, X 0.75
        // becomes 250. Without an owner the position stays.
        if (Owner.Exists())
            RectTransform.AnchoredPosition = (GetVieportPosition(Owner).XY - new Vector2(0.5f)) * Screen.Size;
    }
}
