/*
 * Finds the model's animator on creation, which PreviewBuilder advances to skip the show
 * animation, and on Init passes the unit's kind to every tier object below it, inactive ones
 * included.
 */
namespace Zorlan.Preview;

/// <summary>A preview model that wears the gear of the unit's saved tier.</summary>
public class ActorContainer : PreviewContainer
{
    private Animator? _previewAnimator;

    public Animator? PreviewAnimator => _previewAnimator;

    public override void Init(MortalEntityType mortalEntityType)
    {
        base.Init(mortalEntityType);
        foreach (var tierObject in SceneObject.GetAllInChildren<TierObjectContainer>(includeInactive: true))
            tierObject.UpdateLastSavedByEntityType(mortalEntityType);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _previewAnimator = GetInChildren<Animator>();
    }
}
