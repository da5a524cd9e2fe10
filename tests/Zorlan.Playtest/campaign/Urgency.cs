namespace Zorlan.Playtest;

/// <summary>The order in which a campaign's steps get their turn.</summary>
public enum Urgency
{
    /// <summary>Doing as a tutorial says.</summary>
    Tutorial,

    /// <summary>Answering a popup or a screen that the step knows.</summary>
    Answer,

    /// <summary>Getting past whatever else is in the way.</summary>
    Dismissal,

    /// <summary>Playing a battle, or seeing to something in the menu.</summary>
    Errand,

    /// <summary>Starting the next battle, when there is nothing else to do.</summary>
    NextBattle,
}
