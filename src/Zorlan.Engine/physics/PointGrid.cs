namespace Zorlan.Engine;

/// <summary>
/// Numbered points sorted into square cells. The grid wraps round, so it needs no bounds; far points may share a cell.
/// </summary>
internal sealed class PointGrid
{
    private const int Side = 64;

    private readonly int[] _firstInCell = new int[Side * Side];
    private int[] _nextInCell = new int[256];
    private float _cellsPerUnit;

    public void Clear(float cellSize)
    {
        _cellsPerUnit = 1 / cellSize;
        Array.Fill(_firstInCell, -1);
    }

    public void Add(int number, Vector2 point)
    {
        if (number >= _nextInCell.Length)
            Array.Resize(ref _nextInCell, number * 2);
        ref var first = ref _firstInCell[Cell(Coordinate(point.X), Coordinate(point.Y))];
        _nextInCell[number] = first;
        first = number;
    }

    /// <summary>Fills the list with every point within reach, each once, among some that lie farther.</summary>
    public void Collect(Vector2 center, float reach, List<int> found)
    {
        found.Clear();
        var (left, bottom) = (Coordinate(center.X - reach), Coordinate(center.Y - reach));
        var right = Math.Min(Coordinate(center.X + reach), left + Side - 1);
        var top = Math.Min(Coordinate(center.Y + reach), bottom + Side - 1);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var number = _firstInCell[Cell(x, y)]; number >= 0; number = _nextInCell[number])
                    found.Add(number);
            }
        }
    }

    private static int Cell(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    private int Coordinate(float position) => Maths.FloorToInt(Maths.Clamp(position * _cellsPerUnit, -1e9f, 1e9f));
}
