namespace Zorlan.Entities;

/// <summary>Does nothing. The unit screens list it last, as a skill still to come.</summary>
public class ComingSoonSkill : PassiveEntitySkill;
