namespace Zorlan.UI;

/// <summary>A debug window that fills itself with copies of one button, and closes whenever a scene loads.</summary>
public abstract class ButtonPicker : Entity
{
    internal Button _originalButton = null!;

    protected void Fill(IEnumerable<(string Caption, Action Click)> choices)
    {
        foreach (var (caption, click) in choices)
        {
            var button = _originalButton.Instantiate(_originalButton.SceneObject.Parent);
            button.SceneObject.Name = button.GetInChildren<Label>()!.Text = caption;
            button.SceneObject.SetActive(true);
            button.Click += click;
        }

        _originalButton.SceneObject.SetActive(false);
        Scenes.SceneLoaded += OnLoad;
    }

    private void OnLoad(Scene scene) => SceneObject.SetActive(false);
}
