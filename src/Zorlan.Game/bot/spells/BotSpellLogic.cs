namespace Zorlan.Battle;

/// <summary>Decides when and where one of a bot's spells lands.</summary>
public abstract class BotSpellLogic
{
    private float _internalUseTime;
    private int _usesCount;
    private int _maxUseCount = 1;

    public MortalEntityType SpellType { get; private set; }
    public ArmyType ArmyType => Brain.ArmyType;

    protected BotBrain Brain { get; private set; } = null!;

    /// <summary>Keeps the count of uses, so a restarted brain gets no extra casts.</summary>
    public virtual void Init(MortalEntityType spellType, BotBrain brain)
    {
        Brain = brain;
        SpellType = spellType;
        _maxUseCount = brain.GetMaxSpellUseCount(spellType);
        ResetInternalTimer();
    }

    /// <summary>The delay before a cast runs only while the spell is ready.</summary>
    public void UpdateSpell(float deltaTime)
    {
        if (_usesCount >= _maxUseCount || !SpellsManager.IsSpellReady(ArmyType, SpellType))
            return;

        InternalTimerTick(deltaTime);
        if (InternalTimerIsOver() && TryUseSpell(out var position))
            UseSpell(position);
    }

    public virtual SpellEntity UseSpell(Vector3 position)
    {
        var spell = (SpellEntity)CharacterManager.CreateMortalEntity(ArmyType, SpellType);
        spell.SceneObject.Position = position;
        spell.ApplySpell(position);
        SpellsManager.ResetSpellTime(ArmyType, SpellType);
        ResetInternalTimer();
        _usesCount++;
        return spell;
    }

    protected abstract bool TryUseSpell(out Vector3 position);

    public void ResetInternalTimer() => SetInternalTimer(Brain.GetSpellDelay());

    public void InternalTimerTick(float delta) => _internalUseTime -= delta;

    public bool InternalTimerIsOver() => _internalUseTime <= 0;

    public void SetInternalTimer(float value) => _internalUseTime = value;
}
