/*
 * Orders a sender's targets in place, by one of two interchangeable rules. The first compares
 * current hit points. The second gives each target a whole-number weight, where lower is better,
 * made of squared distance plus points for kind and crowding. Both use an insertion sort that
 * moves an entry only past strictly greater ones, so equals stay in the order they came.
 */
namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    /// <summary>Puts the found targets in order, best first.</summary>
    public abstract class TargetsSorting
    {
        public abstract void Sort(MortalEntity sender, List<MortalEntity> targets, bool ignorePriority);
    }

    /// <summary>Weakest first. Equals keep the order in which they were found.</summary>
    public class TargetsSortingByHp : TargetsSorting
    {
        public override void Sort(MortalEntity sender, List<MortalEntity> targets, bool ignorePriority)
        {
            for (var i = 1; i < targets.Count; i++)
            {
                var target = targets[i];
                var place = i;
                // Hit points of 50, 20, 50 become 20, 50, 50, and the two equal targets do not
                // change places.
                for (; place > 0 && targets[place - 1].EntityData.CurrentHitPoints > target.EntityData.CurrentHitPoints; place--)
                    targets[place] = targets[place - 1];
                targets[place] = target;
            }
        }
    }

    /// <summary>Nearest first, with a nudge toward preferred kinds and away from crowded targets and buildings.</summary>
    public class TargetsSortingDefault : TargetsSorting
    {
        private const int PriorityPoints = -3;
        private const int BuildingPoints = 5;
        private const int JourneyBuildingPoints = 1000;
        private const int TowerPoints = 5;
        private const int LockedTowerPoints = 100;

        /// <summary>
        /// Working space shared by all instances. It must be empty when Sort begins, so sorts may
        /// not be nested or run on several threads at once.
        /// </summary>
        private static readonly List<EntityWeight> _orderPairs = [];

        private bool _disableTowerLock;

        public void SetTowerLock(bool value) => _disableTowerLock = value;

        public override void Sort(MortalEntity sender, List<MortalEntity> targets, bool ignorePriority)
        {
            // The search lists the nearest first, so the weights arrive almost in order and few insertions go far.
            foreach (var target in targets)
            {
                var pair = new EntityWeight(target, Weigh(sender, target, ignorePriority));
                var place = _orderPairs.Count;
                while (place > 0 && _orderPairs[place - 1].Weight > pair.Weight)
                    place--;
                _orderPairs.Insert(place, pair);
            }

            for (var i = 0; i < targets.Count; i++)
                targets[i] = _orderPairs[i].Entity;
            _orderPairs.Clear();
        }

        private int Weigh(MortalEntity sender, MortalEntity target, bool ignorePriority)
        {
            // The distance is squared, so the points matter less far away. A preferred target at
            // distance 5 weighs 25 - 3 = 22 and goes before a plain one at 4.8, which weighs 23,
            // if neither has attackers.
            var weight = Vector3.DistanceSquared(sender.Position, target.GetClosestPoint(sender)).RoundToInt();
            if (!ignorePriority)
                weight += target.AgredUnits.Count + (sender.IsTargetPriority(target) ? PriorityPoints : 0);

            if (target._mortalEntitySubType != MortalEntityType.Building)
                return weight;

            // On a journey level, buildings go behind nearly everything else, even for a sender
            // that prefers them. The building and tower points count even when priority is
            // ignored.
            if (LevelsManager.IsJourneyLevel())
                weight += JourneyBuildingPoints;
            else if (!StatsManager.IsTargetPriority(sender._mortalEntityType, MortalEntityType.Building))
                weight += BuildingPoints;

            // Comes on top of the building points. Off a journey level, a tower at distance 3
            // weighs 9 + 5 + 100 = 114 for a sender that prefers neither kind, or 19 with the lock
            // disabled.
            if (target is Tower && !StatsManager.IsTargetPriority(sender._mortalEntityType, MortalEntityType.Tower))
                weight += _disableTowerLock ? TowerPoints : LockedTowerPoints;
            return weight;
        }

        private readonly record struct EntityWeight(MortalEntity Entity, int Weight);
    }
}
