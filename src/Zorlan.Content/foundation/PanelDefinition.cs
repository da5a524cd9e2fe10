namespace Zorlan.Content;

/// <summary>The template of a screen, popup or screen part, and the classes of the parts that it links.</summary>
public sealed class PanelDefinition(PanelUI panel, Type[] parts) : Asset
{
    public PanelUI Panel => panel;
    public Type[] Parts => parts;
}
