/*
 * Changes the owner, weight and warmth of grid points, first by direct painting and then by
 * spreading between neighbours. ProcessUnits lets each permitted group paint, then settles
 * ownership and resets the per-frame marks on the points. ProcessArea follows and moves over the
 * cells, letting the army that leads a cell's corners strengthen its own points and wear down the
 * others. Warmth links the two: painting sets it, cooling drains it, and ground without it does
 * not spread.
 */
namespace Zorlan.Battle;

// How ground changes hands: groups of units paint it, and warm ground spreads from cell to cell.
public partial class FrontLine
{
    private void ProcessUnits()
    {
        var config = FrontConfig;
        // With towers on the field, a group cut off from their ground paints nothing; without
        // towers every group may paint.
        foreach (var group in ActiveGroups)
            if (group.ConnectedToTower || !IsTowersPresented)
                Paint(group, config.UnitsWeightSpeed * Time.Delta);

        // At the default ColdSpeed of 0.1, ground that is no longer painted loses its full warmth
        // over 10 units of summed Time.Delta.
        var cooling = config.ColdSpeed * Time.Delta;
        foreach (var point in _frontLineGrid)
        {
            if (!point.Active)
                continue;

            // Owned ground goes to the strongest painter only once it has been worn down to nothing.
            if (point.AreaType != ArmyType.Neutral && point.Type != ArmyType.Neutral && point.Weight < float.Epsilon)
                (point.Type, point.Warm) = (point.AreaType, 1);

            // The marks are cleared only after painting has used them, so that the next frame's
            // flood fill and contest for the strongest painter start afresh.
            point.ConnectedToTower = false;
            point.Warm = Maths.Clamp01(point.Warm - cooling);
            point.AreaWeight = 0;
            point.AreaType = ArmyType.Neutral;
        }
    }

    private void Paint(FrontGroupUnit unit, float rate)
    {
        if (!TryGetBlock(unit.UnitPosition, unit.UnitRadius.RoundToInt(), out var min, out var max))
            return;

        for (var y = min.Y; y <= max.Y; y++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                var point = GetGridPoint(x, y);
                if (!point.CanChangeHands || !unit.TryGetWeight(point.Position, out var weight))
                    continue;

                // The first group to reach neutral ground claims it, so its own strength already
                // counts as a gain below, while an opposing group later in the loop wears it down.
                if (point.Type == ArmyType.Neutral)
                    point.Type = unit.ArmyType;

                var strength = weight * unit.WeightMultiplier;
                var own = point.Type == unit.ArmyType;
                // A weight of 0.5 with a multiplier of 2 is a strength of 1, which at a rate of
                // 0.02 moves the point by 0.02 up or down.
                point.Weight = Maths.Clamp01(point.Weight + (own ? strength : -strength) * rate);
                if (own)
                    point.Warm = 1;
                // Equal strengths leave the earlier group as the strongest painter.
                if (strength > point.AreaWeight)
                    (point.AreaWeight, point.AreaType) = (strength, unit.ArmyType);
            }
        }
    }

    private void ProcessArea()
    {
        var rate = FrontConfig.AreaWeightSpeed * Time.Delta;
        // Two corners let a straight front advance into the next row; with three needed, ground
        // only fills in a cell's last corner.
        var cornersNeeded = IsTowersPresented ? 2 : 3;
        // A cell is named by its lower left point, so the last row and column start no cell.
        // Points are changed in place, and a later cell sees what an earlier one did to their
        // shared corners.
        for (var y = 0; y < _height - 1; y++)
        {
            for (int i = y * _width, end = i + _width - 1; i < end; i++)
            {
                ReadOnlySpan<FrontLineGridPoint> corners =
                    [_frontLineGrid[i + _width], _frontLineGrid[i + _width + 1], _frontLineGrid[i + 1], _frontLineGrid[i]];
                if (IsSettled(corners))
                    continue;

                var leader = ArmyTypeCounter.FindLeader(corners);
                if (leader.Type == ArmyType.Neutral || leader.Count < cornersNeeded)
                    continue;

                foreach (var corner in corners)
                    ProcessAreaPoint(corner, leader.Type, leader.Weight / leader.Count, rate, leader.Warm / leader.Count);
            }
        }
    }

    /// <summary>Most cells are cold, or fully held by one army, and spreading would change nothing in them.</summary>
    private static bool IsSettled(ReadOnlySpan<FrontLineGridPoint> corners)
    {
        bool cold = true, held = true;
        foreach (var corner in corners)
        {
            cold &= corner.Warm == 0;
            held &= corner.Weight == 1 && corner.Type == corners[0].Type;
        }

        return cold || held;
    }

    private static void ProcessAreaPoint(FrontLineGridPoint point, ArmyType type, float weight, float rate, float warm)
    {
        if (!point.CanChangeHands)
            return;

        // Neutral ground yields only if the leader's corners average full weight; enemy ground
        // must first be worn down to 0. With weight 1, warmth 0.5 and rate 0.02, a point moves by
        // 0.01.
        var yields = weight >= 1;
        if (point.Type != ArmyType.Neutral)
        {
            var delta = weight * warm * rate;
            point.Weight = Maths.Clamp01(point.Weight + (point.Type == type ? delta : -delta));
            yields = point.Type != type && point.Weight == 0;
        }

        // The smallest positive weight marks the point as held, so ProcessUnits does not take it
        // for worn-down ground and hand it on at once.
        if (yields && warm > 0)
            (point.Weight, point.Type, point.Warm) = (float.Epsilon, type, warm);
    }

    /// <summary>How many of a cell's corners one army holds, and their summed weight and warmth.</summary>
    private record struct ArmyTypeCounter(ArmyType Type, int Count, float Weight, float Warm)
    {
        /// <summary>
        /// The army with the most corners. A tie goes to the firmer hold, then the warmer, then the later army.
        /// </summary>
        public static ArmyTypeCounter FindLeader(ReadOnlySpan<FrontLineGridPoint> corners)
        {
            // The owner's enum value is the index into this table, so the order here must match
            // the values of ArmyType.
            Span<ArmyTypeCounter> counters =
                [new(ArmyType.Neutral, 0, 0, 0), new(ArmyType.Player, 0, 0, 0), new(ArmyType.Enemy, 0, 0, 0)];
            foreach (var corner in corners)
            {
                if (!corner.CanChangeHands)
                    continue;

                // Taken by reference, because the counters are structs and a copy would lose the
                // sums.
                ref var counter = ref counters[(int)corner.Type];
                counter.Count++;
                counter.Weight += corner.Weight;
                counter.Warm += corner.Warm;
            }

            var leader = counters[0];
            foreach (var counter in counters[1..])
                if (!leader.Beats(counter))
                    leader = counter;
            return leader;
        }

        private readonly bool Beats(ArmyTypeCounter other) =>
            Count != other.Count ? Count > other.Count : Weight != other.Weight ? Weight > other.Weight : Warm > other.Warm;
    }
}
