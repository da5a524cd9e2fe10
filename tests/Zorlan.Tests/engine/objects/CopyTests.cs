/*
 * Checks that a copied tree refers to its own objects where the original referred to its own,
 * while outside objects and assets stay shared. Wiring holds such references in places that are
 * easy to miss: records in a list, dictionary keys and delegates. The original must come out
 * unchanged.
 */
namespace Zorlan.Tests;

public class CopyTests : WorldTest
{
    [Fact]
    public void References_inside_the_tree_point_into_the_copy()
    {
        var (outside, child, asset) =
            (SceneObject.Create("outside"), new SceneObject("child"), new Template(() => new SceneObject()));
        var original = new SceneObject().With(child).Add(new Wiring
        {
            Rows = [new Row(child), new Row(outside)],
            ByObject = { [child] = (child, 7) },
            Asset = asset,
            Scratch = { 1 },
        });
        // The lambda holds the child as a captured variable and Owner is bound to the component,
        // so copying must reach into the targets of delegates.
        original.Closure = () => child;
        original.Method = original.Owner;

        var copy = original.Instantiate();

        var childCopy = copy.SceneObject.Children[0];
        Assert.NotSame(child, childCopy);
        Assert.Equal([childCopy, outside], copy.Rows.Select(row => row.Target));
        Assert.Equal((childCopy, 7), copy.ByObject[childCopy]);
        Assert.Same(childCopy, copy.Closure!());
        Assert.Same(copy.SceneObject, copy.Method!());
        Assert.Same(asset, copy.Asset);
        // The original's list holds 1, but a field marked NotCopied starts afresh.
        Assert.Empty(copy.Scratch);
        Assert.Same(child, original.Rows[0].Target);
    }

    private sealed record Row(SceneObject Target);

    private sealed class Wiring : Component
    {
        public readonly Dictionary<SceneObject, (SceneObject, int)> ByObject = [];
        [NotCopied] public readonly List<int> Scratch = [];
        public List<Row> Rows = [];
        public Asset? Asset;
        public Func<SceneObject>? Closure;
        public Func<SceneObject>? Method;

        public SceneObject Owner() => SceneObject;
    }
}
