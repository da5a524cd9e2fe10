using System.CommandLine;
using System.CommandLine.Parsing;

namespace Zorlan.Desktop;

/// <summary>What the command line asks of the host.</summary>
/// <param name="DataFolder">The full path of the folder for saves and logs.</param>
/// <param name="WindowSize">None sizes the window from the display.</param>
public sealed record HostOptions(string DataFolder, (int Width, int Height)? WindowSize)
{
    /// <summary>Gives a command the host's options and an action that receives them.</summary>
    public static T Attach<T>(T command, Func<HostOptions, int> run) where T : Command => Attach(command, (host, _) => run(host));

    /// <summary>The same for a command that has options of its own.</summary>
    public static T Attach<T>(T command, Func<HostOptions, ParseResult, int> run) where T : Command
    {
        var data = new Option<string>("--data") { Description = "Keep saves and logs in this folder.", HelpName = "DIR" };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "Open the window at this size.",
            HelpName = "WIDTHxHEIGHT",
            CustomParser = ParseSize,
        };
        data.Validators.Add(result =>
        {
            if (result.Tokens is [var folder] && string.IsNullOrWhiteSpace(folder.Value))
                result.AddError("--data needs the path of a folder.");
        });

        command.Options.Add(data);
        command.Options.Add(size);
        command.SetAction(parsed =>
            run(new HostOptions(Path.GetFullPath(parsed.GetValue(data) ?? UsersDataFolder()), parsed.GetValue(size)), parsed));
        return command;
    }

    private static string UsersDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zorlan");

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        const int Largest = 8192;
        if (result.Tokens[0].Value.Split('x') is [var first, var second]
            && int.TryParse(first, out var width) && int.TryParse(second, out var height)
            && width is > 0 and <= Largest && height is > 0 and <= Largest)
            return (width, height);

        result.AddError("--size needs a width and a height, as in 540x960.");
        return null;
    }
}
