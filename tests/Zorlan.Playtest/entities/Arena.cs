using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Playtest;

/// <summary>An open field with no opponent, no clock and no tower defenders, for staging fights by hand.</summary>
public static class Arena
{
    private const float EndlessHealth = 1_000_000;
    private const float LongestDeath = 3.5f;

    /// <param name="cardLevel">Of every kind, in both armies.</param>
    public static void Run(Action<GameDriver> script, int cardLevel = 1, string scene = "Meadow") =>
        Battles.In(scene, 5, static () =>
        {
            Configs.Get<LevelsConfig>().DefaultLevelDuration = 100_000;
            Configs.Get<CastlesConfig>().UseCastleDefence = false;
        }).Run(game =>
        {
            game.BeginBattle().SilenceOpponent().Frames(10);
            SetCardLevel(cardLevel);
            foreach (var tower in game.FindAll<Tower>())
                tower.EntityData.Init(new() { MaxHitPoints = EndlessHealth }, tower);
            script(game);
        });

    public static void SetCardLevel(int level)
    {
        foreach (var kind in Enum.GetValues<Kind>().Where(kind => StatsManager.HasData(kind) && !kind.IsSpell()))
        {
            InventoryManager.GetEntitySave(kind).UpgradeLevel = level;
            DifficultyManager._botCardsLevels[kind] = level;
        }
    }

    public static T Place<T>(ArmyType army, float x, float z) where T : MortalEntity =>
        (T)Battles.Place(army, typeof(T).GetMortalEntityType(), x, z);

    /// <summary>A knight that only stands there and takes what comes.</summary>
    public static Knight Post(ArmyType army, float x, float z, float health = 10_000)
    {
        var post = Place<Knight>(army, x, z);
        post.InitStats(post.EntityData.BasicStats with { MaxHitPoints = health, MoveSpeed = 0, AggroRadius = 0 });
        return post;
    }

    /// <summary>Brings something of a level's furniture to life in the middle of a battle.</summary>
    public static T Put<T>(this GameDriver game, T placed, float x, float z) where T : Component
    {
        placed.SceneObject.Position = new Vector3(x, 0, z);
        placed.SceneObject.MoveTo(Scenes.Active);
        game.Frames(3);
        return placed;
    }

    public static T Cast<T>(ArmyType army, float x, float z) where T : SpellEntity
    {
        var spell = (T)CharacterManager.CreateMortalEntity(army, typeof(T).GetMortalEntityType());
        spell.ApplySpell(new Vector3(x, 0, z));
        return spell;
    }

    /// <summary>A blow of a fixed size from the other army.</summary>
    public static void Strike(this MortalEntity victim, float damage = EndlessHealth, ArmyType? by = null)
    {
        var army = by ?? victim.Army.GetOpponent();
        victim.Hit(new AttackCommand(army.GetArmyController().AllEntities.OfType<Tower>().First(), ovveridedDamage: damage));
    }

    public static float Wounds(this MortalEntity entity) => entity.EntityData.MaxHitPoints - entity.EntityData.CurrentHitPoints;

    /// <summary>The units and cannons of an army.</summary>
    public static IEnumerable<MortalEntity> Troops(this ArmyType army) =>
        army.GetArmyController().AllEntities.Where(entity => entity is Character or Cannon);

    /// <summary>Kills all troops, and waits until they have left the field.</summary>
    public static GameDriver ClearField(this GameDriver game)
    {
        do
        {
            while (ArmyType.Player.Troops().Concat(ArmyType.Enemy.Troops()).FirstOrDefault() is { } unit)
                unit.Die();
            game.Seconds(LongestDeath);
        }
        while (ArmyType.Player.Troops().Any() || ArmyType.Enemy.Troops().Any());

        return game;
    }
}
