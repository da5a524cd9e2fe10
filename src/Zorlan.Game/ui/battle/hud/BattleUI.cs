/*
 * Gives the battle one place to spawn clouds and attach elements through static methods, which
 * work on the Instance set in OnInit. Spawn takes an element from the pool and attaches it in
 * front, and the caller then runs its Init with the owner. The compass is updated when the part is
 * shown and after each captured tower.
 */
namespace Zorlan.UI;

/// <summary>
/// Hosts everything on the screen that follows the battlefield: bars, badges, clouds and the opponent's compass.
/// </summary>
public class BattleUI : ScreenPartUI
{
    private const float TargetCloudInterval = 2;

    internal CompasItem _compasItemAvatar = null!;
    internal AvatarDataUI _avatarData = null!;

    /// <summary>
    /// Seconds since the last target cloud, shared by all entities.
    /// </summary>
    private float _targetTimer;

    public static BattleUI Instance { get; private set; } = null!;

    public static void SpawnEnergyCloud(MortalEntity entity, float energyGain)
    {
        // A gain of 0.5 shows nothing, a gain of 1 does.
        if (energyGain >= 1 && Instance.IsShowed())
            Spawn<EnergyCloud>().Init(entity, energyGain);
    }

    public static void SpawnTargetCloud(MortalEntity entity, MortalEntity target)
    {
        // A request that comes too early is dropped, not queued. After a cloud at 10 s, one at 11
        // s is ignored and one at 12.5 s appears, whichever entity asks.
        if (!Instance.IsShowed() || Instance._targetTimer < TargetCloudInterval)
            return;

        Spawn<TargetCloud>().Init(entity, target);
        Instance._targetTimer = 0;
    }

    public static void SpawnOneShotCloud(MortalEntity target) => Spawn<OneShotCloud>().Init(target);

    public static void Attach(Entity entity, bool lastSibling)
    {
        entity.SceneObject.SetParent(Instance.SceneObject, keepWorldPose: false);
        if (lastSibling)
            entity.SceneObject.MoveToLast();
        else
            entity.SceneObject.MoveToFirst();
    }

    protected override void OnInit()
    {
        base.OnInit();
        Instance = this;
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        GameEvents.OnTowerCaptured += UpdateEnemyAvatarCompas;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        // Puts the part behind its siblings, so that they are drawn over it.
        SceneObject.MoveToFirst();
        _compasItemAvatar.SceneObject.SetActive(LevelsManager.IsDefaultLevel());
        _avatarData.SetActive(LevelsManager.IsDefaultLevel());
        _avatarData.SetAvatar(Services.Game.GetEnemyAvatar());
        UpdateEnemyAvatarCompas();
    }

    protected override void OnFrame() => _targetTimer += Time.Delta;

    private static T Spawn<T>() where T : BattleUiElement
    {
        var element = Services.Pools.TakeElement<T>();
        Attach(element, lastSibling: true);
        return element;
    }

    /// <summary>Points at the opponent's nearest tower; fallen ones count only after all that stand.</summary>
    private void UpdateEnemyAvatarCompas()
    {
        // Without a battle or enemy towers the compass keeps its target. False sorts before true,
        // so a standing tower at Z 30 wins over a fallen one at Z 10; among equals in this, the
        // smallest Z wins.
        if (_avatarData.ActiveSelf && BattleSequence.Instance?.GetTowersByArmy(ArmyType.Enemy) is [_, ..] towers)
            _compasItemAvatar.Init(towers.MinBy(tower => (!tower.IsAlive(), tower.Position.Z))!);
    }
}
