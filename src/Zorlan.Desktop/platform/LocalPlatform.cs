namespace Zorlan.Desktop;

public static class LocalPlatform
{
    /// <summary>Gives the world what the game needs of this machine, apart from a picture and sound.</summary>
    public static void Provide(World world, DataFolder folder, string systemLanguage, Action<Uri> openLink)
    {
        var links = new Links(Path.Combine(AppContext.BaseDirectory, Links.SettingsName), openLink);
        world.Platform
            .Provide<IDataFolder>(folder)
            .Provide<ILinks>(links)
            .Provide<IApplicationFacts>(new ApplicationFacts(systemLanguage))
            .Provide<IPublisher>(new LocalPublisher(folder, links));
    }
}
