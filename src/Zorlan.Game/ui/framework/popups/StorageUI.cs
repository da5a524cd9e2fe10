namespace Zorlan.UI;

/// <summary>Tells the player that the disk is full.</summary>
public sealed class StorageUI : PopupUI
{
    internal Button _nextButton = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _nextButton.Click += () =>
        {
            Hide(false);
            Debug.Log("click");
        };
    }
}
