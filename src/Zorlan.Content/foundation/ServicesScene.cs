namespace Zorlan.Content;

/// <summary>
/// The permanent scene of the services. They are created in this order, which is the order of their event handlers.
/// </summary>
internal static class ServicesScene
{
    public static IEnumerable<SceneObject> Build() =>
        Services().Select(service => new SceneObject(service.GetType().Name).With(service));

    private static Component[] Services() =>
    [
        new EventsService(),
        new TweensHost(),
        new RemoteService(),
        new LocalisationService(),
        new VersionService(),
        new PhoneStorageService(),
        new InputService(),
        new SceneService(),
        new LocationsService(),
        new PoolService(),
        new GameService(),
        SoundContent.Service(),
        new FeedbackService(),
        new WalletService(),
        new NavigationService(),
        new CollisionRules(),
        new AdsService(),

        // Before the tutorials: its init hides every panel, and theirs may show one.
        new UIService(),
        new Analytics(),
        new TutorialService(),
    ];
}
