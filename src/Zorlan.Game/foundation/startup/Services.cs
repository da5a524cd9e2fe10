/// <summary>The services of the permanent scenes. Each is null until its scene has been created.</summary>
public static class Services
{
    /// <summary>Null for the whole run when the game was started directly in a menu or battle scene.</summary>
    public static IBootstrap? Boot => Bootstrap.Instance;

    public static IInputService Input => InputService.Instance;
    public static IGameService Game => GameService.Instance;
    public static IWalletService Wallet => WalletService.Instance;
    public static ISceneService Scene => SceneService.Instance;
    public static IUIController UI => UIService.Instance;
    public static INavigationService Navigation => NavigationService.Instance;
    public static IAudioService Audio => AudioService.Instance;
    public static IFeedbackService Feedback => FeedbackService.Instance;
    public static ILocalisationService Localisation => LocalisationService.Instance;
    public static IRemoteService Remote => RemoteService.Instance;
    public static IAdsService Ads => AdsService.Instance;
    public static ILocationsService Locations => LocationsService.Instance;
    public static ITutorialService Tutorial => TutorialService.Instance;
    public static IEventsService Events => EventsService.Instance;
    public static TweensHost TweensHost => TweensHost.Instance;
    public static IVersionService Version => VersionService.Instance;
    public static IPoolService Pools => PoolService.Instance;
}
