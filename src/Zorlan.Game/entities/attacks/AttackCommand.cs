namespace Zorlan.Entities;

/// <summary>One attack on its way from a sender to whatever it hits.</summary>
public class AttackCommand(MortalEntity sender, float damageFactor = 1, float ovveridedDamage = -1)
{
    public MortalEntity Sender { get; } = sender;

    public float DamageFactor { get; private set; } = damageFactor;

    /// <summary>The receiver shows no tint and no hit particles.</summary>
    public bool HideDamageFeedback { get; set; }

    /// <summary>A fixed damage when above 0.</summary>
    public float OvveridedDamage { get; } = ovveridedDamage;

    /// <summary>Who is credited with a hit that has no attacker: the nearest living tower of another army.</summary>
    public static bool TryGetDefaultSender(MortalEntity target, [NotNullWhen(true)] out MortalEntity? sender)
    {
        sender = BattleSequence.Instance is { } battle && battle.TryGetNearTower(target, out var tower) ? tower : null;
        return sender != null;
    }

    public void SetDamageFactor(float factor) => DamageFactor = factor;

    public float GetDamage(MortalEntity receiver)
    {
        if (OvveridedDamage > 0)
            return OvveridedDamage;

        var receiverType = receiver.GetMortalEntityType();
        var factor = DamageFactor * Sender.GetDamageMultiplier(receiverType);

        // Things that do not grow with the player's progress are hit with the unlevelled damage.
        if (receiver is NeutralEntity)
            return Sender.GetDamageBaseModified() * factor;

        // These take the same share of a target's health whatever its level.
        if (Sender.GetMortalEntityType() is MortalEntityType.FireballSpell or MortalEntityType.CastleDefence)
            return Sender.GetDamageBase() * factor * (receiver.EntityData.MaxHitPoints / receiver.EntityData.MaxBaseHitPoints);

        var isUnlevelled = receiverType is MortalEntityType.ObstacleBuilding or MortalEntityType.SpawnBuilding
            or MortalEntityType.CoinsChest or MortalEntityType.Building;
        return (isUnlevelled ? Sender.GetDamageBaseModified() : Sender.GetDamage()) * factor;
    }
}
