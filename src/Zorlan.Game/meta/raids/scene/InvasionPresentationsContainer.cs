using static Zorlan.Managers.InvasionsManager;

namespace Zorlan.Entities;

/// <summary>The raiders around one castle. Showing a raid here is also what applies it.</summary>
public sealed class InvasionPresentationsContainer : Entity
{
    internal VirtualCamera _invasionsCamera = null!;

    /// <summary>Item i presents raid i of the saved list.</summary>
    private List<InvasionPresentationItem> _presentationItems = [];

    private BuildHub _parentHub = null!;

    public void SetInvasionsCameraState(bool active) =>
        _invasionsCamera.Priority = active ? BuildPart.CameraOnPriority : BuildPart.CameraOffPriority;

    public InvasionPresentationItem GetPresentationItem(InvasionData invasionData) =>
        _presentationItems[GetInvasions().IndexOf(invasionData)];

    /// <summary>A raid that succeeded breaks a shield, or else takes its bricks.</summary>
    public InvasionPresentationItem ShowInvasion(InvasionData invasionData)
    {
        if (invasionData.InvadeResult == InvadeResult.Succeeded && HasShields())
        {
            _parentHub.GetShieldPresentationsContainer().HideShield();
            RemoveShield();
            invasionData.InvadeResult = InvadeResult.ShieldBroke;
        }
        else if (invasionData is { InvadeResult: InvadeResult.Succeeded, StealAmount: > 0 })
        {
            Steal(invasionData.StealAmount);
        }

        // Saved along with the theft, or closing the game now would let the same raid steal again.
        InvasionPresented(invasionData);
        return Place(invasionData, animated: true);
    }

    public InvasionPresentationItem? InvasionRevenged(InvasionData invasionData)
    {
        var raider = _presentationItems.Find(item => item.GetInvasionData()?.InvaderAvatarSeed == invasionData.InvaderAvatarSeed);
        raider?.Revenged();
        return raider;
    }

    public void UpdateInvasions()
    {
        HideAll();
        foreach (var invasion in GetNotRevengedInvasions())
            Place(invasion, animated: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        GameEvents.OnScreenChanged += OnScreenChanged;
        _parentHub = GetInParent<BuildHub>()!;
        _presentationItems = GetAllInChildren<InvasionPresentationItem>(includeInactive: true);
        HideAll();

        // A raider who has just been avenged is still there, for the raids screen to send away.
        foreach (var invasion in GetShowedInvasions())
        {
            if (invasion is { InvasionState: <= InvasionState.RevengedNew, InvadeResult: not InvadeResult.None })
                Place(invasion, animated: false);
        }
    }

    protected override void Unsubscribe() => GameEvents.OnScreenChanged -= OnScreenChanged;

    /// <summary>The wallet pays first; the decrease then moves that debt into the castle.</summary>
    private void Steal(int bricks)
    {
        Services.Wallet.AddWallet(WalletType.Bricks, WalletService.ResourceFlowReason.Silent, -bricks);
        BuildingSequence.Instance.InitProgression(-bricks);
        CastlesManager.SetIsDamagedByInvasion(true);
        StartRoutine(BuildingSequence.Instance.DecreaseSequence(0, -bricks));
    }

    private InvasionPresentationItem Place(InvasionData invasionData, bool animated)
    {
        var item = GetPresentationItem(invasionData);
        item.SceneObject.SetActive(true);
        item.Init(invasionData, animated);
        return item;
    }

    private void HideAll() => _presentationItems.ForEach(item => item.SceneObject.SetActive(false));

    private void OnScreenChanged(ScreenUI? previous, ScreenUI? next)
    {
        if (previous is CastleInvasionsUI)
            SetInvasionsCameraState(false);
    }
}
