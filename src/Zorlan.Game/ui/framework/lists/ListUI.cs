using System.Globalization;

/// <summary>A numbered list of copies of one template button.</summary>
public class ListUI : Component
{
    public event Action<int>? OnSelected;

    /// <summary>Replaces the siblings of <paramref name="template"/>, which must be its parent's first child.</summary>
    public void InitList(Button template, int index, int count, Action<int, Button>? callback = null)
    {
        var parent = template.SceneObject.Parent!;
        foreach (var old in parent.Children.Skip(1).ToList())
            old.Destroy();

        foreach (var number in Enumerable.Range(index, count))
        {
            var button = template.Instantiate(parent);
            button.SceneObject.Name = (number + 1).ToString(CultureInfo.InvariantCulture);
            button.SceneObject.SetActive(true);
            button.Click += () => OnButtonClick(number, button);
            callback?.Invoke(number, button);
        }
    }

    protected virtual void OnButtonClick(int index, Button button) => OnSelected?.Invoke(index);
}
