namespace Zorlan.UI;

/// <summary>Its anchors bound the compass inside it.</summary>
public class CompasZone : BaseUI;
