/*
 * Picks a landing point for the timed casts of BotSpellLogic. Each try copies the target army's
 * characters into a reused list and looks for the densest group within the spell's radius. Until
 * SetTargetArmy is called, the target is the default value of ArmyType.
 */
namespace Zorlan.Battle;

/// <summary>Aims at the densest group of an army, and waits while there is none worth a spell.</summary>
public class BotClusterSpellLogic : BotSpellLogic
{
    public const float REFIND_CLUSTER_DELAY = 1;

    private readonly List<Character> _charactersCluster = new(30);
    private ArmyType _targetArmy;
    private float _spellRadius;

    public static bool TryFindUnitsCluster(List<Character> characters, float searchRadius, out Vector3 clusterCenter) =>
        ArmyUtils.CountDensestNeighbours(characters, searchRadius, out clusterCenter)
        >= Configs.Get<GameConfig>().MinUnitsCountForBotSpell;

    public override void Init(MortalEntityType spellType, BotBrain brain)
    {
        // The base call must come first: it sets Brain, from which ArmyType is read below.
        base.Init(spellType, brain);
        _spellRadius = StatsManager.GetStats(spellType, ArmyType).AttackRadius;
    }

    public void SetTargetArmy(ArmyType army) => _targetArmy = army;

    protected override bool TryUseSpell(out Vector3 position)
    {
        if (!TryFindUnitsCluster(GetEnemyCharacters(), _spellRadius, out position))
        {
            // The timer has run out by now, so without a new wait the search would repeat on every
            // update.
            SetInternalTimer(REFIND_CLUSTER_DELAY);
            return false;
        }

        position += Brain.GetSpellSpreading();
        return true;
    }

    private List<Character> GetEnemyCharacters()
    {
        _charactersCluster.Clear();
        _charactersCluster.AddRange(_targetArmy.GetArmyController().AllCharacters);
        return _charactersCluster;
    }
}
