/*
 * Keeps track of the rider on a host entity and shows a marker while the selected card could be
 * placed here. The host's ForceMount fills the seat through MountBy, and the host's death calls
 * OnMountDied, which kills or dismounts the rider and empties the seat. Enabling the object
 * empties it too.
 */
namespace Zorlan.Entities;

/// <summary>A seat for one rider. Its first child marks it while the player holds a card that could sit here.</summary>
public class MountPoint : Entity
{
    private static readonly Quaternion LieFlat = Quaternion.Euler(90, 0, 0);

    public MortalEntityType[] RidersTypes = [];
    public bool ShouldDieWithMount;

    private MortalEntity? _host;
    private MortalEntity? _rider;
    private SceneObject _pointSprite = null!;
    private SceneObject _preview = null!;

    public bool IsEmpty() => _rider == null;

    public MortalEntity? GetRider() => _rider;

    public void MountBy(MortalEntity rider) => _rider = rider;

    public void Reset() => _rider = null;

    public bool CanBeMountedBy(MortalEntityType riderType) =>
        _host.Exists() && _host.IsAlive() && IsEmpty() && RidersTypes.Contains(riderType);

    public void OnMountDied()
    {
        // A rider that died first may be back in its pool, or in the middle of another life.
        if (_rider is { } rider && rider.IsAlive() && rider.SceneObject.Parent == SceneObject)
        {
            if (ShouldDieWithMount)
                rider.Die();
            else
                rider.Dismount();
        }

        Reset();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _host = GetInParent<MortalEntity>();
        // The children are found by position, so the marker must stay first and the preview
        // second.
        _pointSprite = SceneObject.Children[0];
        _preview = SceneObject.Children[1];
        _preview.SetActive(false);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Reset();
    }

    protected override void OnFrame()
    {
        // The cheap checks come first, so the hand is searched only for an empty seat of the
        // player's army.
        var offersSeat = _host is { Army: ArmyType.Player }
            && IsEmpty()
            && Services.UI.GetPart<HandCardsUI>().GetSelectedCard() is { } card
            && CanBeMountedBy(card.GetEntityType());
        _pointSprite.SetActive(offersSeat);
        if (!offersSeat)
            return;

        // The marker is only placed when offersSeat is true, which implies a host. Forward sets
        // the heading before the tilt is multiplied on, as it would otherwise overwrite the tilt.
        _pointSprite.Forward = _host!.SceneObject.Forward;
        _pointSprite.Rotation *= LieFlat;
        // Shifted against the view direction, so the marker lies nearer to the camera than the
        // seat.
        _pointSprite.Position = SceneObject.Position - MainCamera.Camera.SceneObject.Forward;
    }
}
