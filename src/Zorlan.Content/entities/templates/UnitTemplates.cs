namespace Zorlan.Content;

/// <summary>
/// Registers the template of every unit in the <see cref="UnitCatalogue"/>, and holds what several of them are built from.
/// </summary>
internal static class UnitTemplates
{
    public static void Register(AssetCatalog catalog)
    {
        // The content check names an entry that has none.
        foreach (var entry in UnitCatalogue.Entries)
            entry.Template?.Register(catalog);
        catalog.AddPooled(() => new SceneObject("Marker").Add<NullEntity>());
    }

    /// <summary>A fresh, inert copy of a kind's template.</summary>
    public static MortalEntity CopyOf(MortalEntityType kind) =>
        Assets.Load<Template>(PoolService.TemplatesPath + kind.GetMortalEntityClass().Name).Root.Duplicate()
            .Require<MortalEntity>();

    /// <summary>The shared body of a unit, armed by <paramref name="arm"/>.</summary>
    public static UnitTemplate Pooled<T>(Func<UnitBuilder<T>, UnitBuilder<T>> arm) where T : MortalEntity, new() =>
        Pooled<T>(() => arm(Unit<T>()));

    public static UnitTemplate Pooled<T>(Func<T> build) where T : MortalEntity =>
        new(typeof(T), catalog => catalog.AddPooled(build));

    public static UnitBuilder<T> Turret<T>() where T : Cannon, new() => Unit<T>()
        .Shells<Cannonball>(blast: 1.3f)
        .Wired((cannon, unit) =>
        {
            cannon._rotateObject = unit.Model.Turret;
            cannon._blendshapeAnimator = unit.Flexing();
            cannon._attackParticle = unit.Muzzle.Fit(Effects.CannonSmoke());
            var wreck = cannon._objectDestruction = unit.Breaking();

            // The circles go with the intact model.
            var range = unit.Root.Spot("Range");
            cannon._rangeRenderer = RangeCircles.Area(range, unit.Sheet.Reach);
            cannon._rangeOutlineRenderer = RangeCircles.Outline(range, unit.Sheet.Reach);
            wreck._original = [.. wreck._original, range];
        });

    public static ArcherMultiarrowSkill Volley(ProjectileAttack bow, int arrows) =>
        new() { _targetsCount = arrows, _projectileAttack = bow, _multiarrowProjectile = typeof(ArrowMultiarrow) };

    /// <summary>Every unit that can strike the ground goes for a dummy.</summary>
    public static Dummy StrawDummy()
    {
        var model = UnitModels.Of(MortalEntityType.Dummy).Dressed(ArmyType.Enemy);
        var root = new SceneObject("Dummy").With(model.Root).OnLayer(ObjectLayers.MortalEntity);
        var dummy = root.Add(new Dummy { _aggredUnits = [.. UnitCatalogue.Entries.Select(entry => entry.Kind)] });
        root.Add(Rigging.Post(Roster.Of(MortalEntityType.Dummy).Size, 1.5f));
        return dummy;
    }

    private static UnitBuilder<T> Unit<T>() where T : MortalEntity, new() => new();
}
