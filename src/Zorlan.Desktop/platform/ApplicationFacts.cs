/*
 * Reports its assembly's version and the language its creator passed in.
 */
namespace Zorlan.Desktop;

public sealed class ApplicationFacts(string systemLanguage) : IApplicationFacts
{
    public string Version { get; } = typeof(ApplicationFacts).Assembly.GetName().Version!.ToString(fieldCount: 3);
    public string SystemLanguage => systemLanguage;
}
