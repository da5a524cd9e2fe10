namespace Zorlan.Powerups;

/// <summary>How a powerup is presented in the powerup choice.</summary>
public class PowerupData
{
    public string NameId = "";
    public Sprite MainIcon = null!;
    public Sprite TypeIcon = null!;
    public Template Presentation = null!;
}
