namespace Zorlan.Content;

/// <summary>Connects an object of a layout to the game's code, and sets its state. Each call returns the object.</summary>
public static class Wiring
{
    /// <summary>Stores the object itself in a field.</summary>
    public static SceneObject As(this SceneObject item, out SceneObject field) => field = item;

    /// <summary>Stores the object's opacity group in a field, adding one if it has none.</summary>
    public static SceneObject As(this SceneObject item, out OpacityGroup field)
    {
        field = item.GetOrAdd<OpacityGroup>();
        return item;
    }

    /// <summary>Stores the first component of the field's class, on the object or else below it, in a field.</summary>
    public static SceneObject As<T>(this SceneObject item, out T field) where T : Component?
    {
        field = item.Tree().SelectMany(part => part.Components).OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"There is no {typeof(T).Name} on or below \"{item.Name}\".");
        return item;
    }

    /// <summary>Changes the first component of a class, on the object or else below it.</summary>
    public static SceneObject Where<T>(this SceneObject item, Action<T> change) where T : Component
    {
        item.As(out T component);
        change(component);
        return item;
    }

    /// <summary>Binds a button's click. In a copy of the layout, the action refers to that copy's components.</summary>
    public static SceneObject OnClick(this SceneObject item, Action action) =>
        item.Where<Button>(button => button.Click += action);

    /// <summary>Clips find their parts by name.</summary>
    public static SceneObject Named(this SceneObject item, string name)
    {
        item.Name = name;
        return item;
    }

    /// <summary>Starts switched off.</summary>
    public static SceneObject Hidden(this SceneObject item)
    {
        item.SetActive(false);
        return item;
    }

    /// <summary>Gives the object an opacity group.</summary>
    public static SceneObject Faded(this SceneObject item, float alpha = 1)
    {
        item.GetOrAdd<OpacityGroup>().Alpha = alpha;
        return item;
    }

    public static SceneObject Tinted(this SceneObject item, Color color) => item.Where<Graphic>(graphic => graphic.Color = color);

    /// <summary>Swallows the touches that land on the object.</summary>
    public static SceneObject Blocking(this SceneObject item)
    {
        (item.Get<Graphic>() ?? item.Add<HitArea>()).IsHitTarget = true;
        return item;
    }

    /// <summary>Cuts off what its children draw outside it.</summary>
    public static SceneObject Clipping(this SceneObject item, float radius = 0) => item.With(new Mask { Radius = radius });

    /// <summary>Adds children beneath those that the object already has.</summary>
    public static SceneObject Over(this SceneObject item, params SceneObject[] children)
    {
        item.With(children);
        for (var i = 0; i < children.Length; i++)
            children[i].SiblingIndex = i;
        return item;
    }
}
