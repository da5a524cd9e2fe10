namespace Zorlan.Engine;

/// <summary>
/// Finds shortest paths by A* over the corners of the holes. The links of a corner are worked out when a search first needs them,
/// so a new finder is cheap enough to make whenever an obstacle moves.
/// </summary>
internal sealed class RouteFinder(WalkableGround ground)
{
    /// <summary>A bend this near the start is left out: it would give a walker no direction.</summary>
    private const float ShortestLeg = 0.03f;

    private readonly Node[] _nodes =
    [
        .. ground.Holes
            .SelectMany(hole => hole.Corners.Select((position, corner) => new Node(hole, corner, position)))
            .Where(node => ground.IsFree(node.Position)),
    ];

    private readonly PriorityQueue<(Node Node, Node? Previous, float Travelled), float> _open = new(256);
    private readonly List<Vector2> _regionMarks = [];
    private readonly int?[] _regionOfShore = new int?[ground.Shore.Length];
    private int _search;

    public WalkableGround Ground => ground;

    /// <summary>Both points must be free. False when the path had to stop short of the goal.</summary>
    public bool Route(Vector2 start, Vector2 goal, float height, List<Vector3> corners)
    {
        var reached = Search(start, goal, out var lastBend);
        if (!reached)
        {
            goal = NearestReachable(start, goal);
            if (!Search(start, goal, out lastBend))
                goal = start;
        }

        corners.Add(goal.AtHeight(height));
        for (var bend = lastBend; bend is not null; bend = bend.Previous)
        {
            if (Vector2.Distance(bend.Position, start) > ShortestLeg)
                corners.Add(bend.Position.AtHeight(height));
        }

        corners.Add(start.AtHeight(height));
        corners.Reverse();
        return reached;
    }

    private bool Search(Vector2 start, Vector2 goal, out Node? lastBend)
    {
        lastBend = null;
        if (ground.IsClear(start, goal))
            return true;

        _search++;
        _open.Clear();
        foreach (var node in _nodes)
        {
            if (node.IsGrazedFrom(start))
                Offer(node, null, Vector2.Distance(start, node.Position), goal);
        }

        while (_open.TryDequeue(out var next, out _))
        {
            // Sight from the start is tested only now, because most of the corners offered are never needed.
            var node = next.Node;
            if (node.ClosedIn == _search || (next.Previous is null && !ground.IsClear(start, node.Position)))
                continue;
            (node.ClosedIn, node.Previous) = (_search, next.Previous);
            if (node.IsGrazedFrom(goal) && ground.IsClear(node.Position, goal))
            {
                lastBend = node;
                return true;
            }

            foreach (var neighbour in node.Links ??= FindLinks(node))
            {
                if (neighbour.ClosedIn != _search)
                    Offer(neighbour, node, next.Travelled + Vector2.Distance(node.Position, neighbour.Position), goal);
            }
        }

        return false;
    }

    private void Offer(Node node, Node? previous, float travelled, Vector2 goal) =>
        _open.Enqueue((node, previous, travelled), travelled + Vector2.Distance(node.Position, goal));

    private Node[] FindLinks(Node from) => Array.FindAll(_nodes, to =>
        to != from && to.IsGrazedFrom(from.Position) && from.IsGrazedFrom(to.Position)
            && ground.IsClear(from.Position, to.Position));

    private Vector2 NearestReachable(Vector2 start, Vector2 goal)
    {
        var region = RegionOf(start);
        var nearest = start;
        for (var i = 0; i < ground.Shore.Length; i++)
        {
            var candidate = ground.Shore[i].Nearest(goal);
            if (Vector2.DistanceSquared(candidate, goal) < Vector2.DistanceSquared(nearest, goal)
                && (_regionOfShore[i] ??= RegionOf(ground.Shore[i].At(0.5f))) == region)
            {
                nearest = candidate;
            }
        }

        return nearest;
    }

    /// <summary>Each separate piece of ground is known by the first point that was asked about in it.</summary>
    private int RegionOf(Vector2 point)
    {
        for (var region = 0; region < _regionMarks.Count; region++)
        {
            if (Search(point, _regionMarks[region], out _))
                return region;
        }

        _regionMarks.Add(point);
        return _regionMarks.Count - 1;
    }

    private sealed class Node(Hole hole, int corner, Vector2 position)
    {
        public Vector2 Position => position;
        public Node[]? Links { get; set; }
        public Node? Previous { get; set; }
        public int ClosedIn { get; set; }

        public bool IsGrazedFrom(Vector2 point) => hole.IsGrazed(corner, point);
    }
}
