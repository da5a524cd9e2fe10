/*
 * Fills three sheets, each on a PropStage that is made only if the filter wants the sheet and is
 * disposed after saving. Buildings and Objects pass models to Still, and Projectiles passes them
 * to Flight. A tower or spawner model holds several states at once, so the code here switches on
 * the one to be shown before handing it over.
 */
using Zorlan.Content;

namespace Zorlan.Playtest;

/// <summary>The buildings, the objects of a battlefield and the projectiles, from the battle camera's angle.</summary>
public sealed class PropShots : IShotSet
{
    public string Name => "art";

    public void Take()
    {
        if (Shots.Wants("buildings"))
            Buildings();
        if (Shots.Wants("objects"))
            Objects();
        if (Shots.Wants("projectiles"))
            Projectiles();
    }

    private static void Buildings()
    {
        using var stage = new PropStage(columns: 6, tile: 300);
        // Each army adds four tower stages and two spawners, which fills one row of the six
        // columns. Red is turned by 180 degrees, so it is seen from the opposite side to blue.
        foreach (var (army, yaw) in new[] { (ArmyLooks.Blue, 0), (ArmyLooks.Red, 180) })
        {
            for (var shown = 0; shown < 4; shown++)
            {
                var tower = TowerProp.Build();
                // All stages are parts of one model, so the others must be off or they would be
                // drawn together.
                foreach (var (i, look) in tower.Stages.Index())
                    look.SetActive(i == shown);
                stage.Still($"Tower, stage {shown}", tower.Root, span: 7.5f, army, yaw);
            }

            foreach (var isBroken in new[] { false, true })
            {
                var spawner = SpawnerProp.Build();
                // The house and the pieces of its wreck are shown by turns, never both.
                spawner.House.SetActive(!isBroken);
                foreach (var piece in spawner.Wreck.Pieces)
                    piece.SetActive(isBroken);
                stage.Still(isBroken ? "Spawner, breaking" : "Spawner", spawner.Root, span: 7.5f, army, yaw);
            }
        }

        stage.Save("buildings");
    }

    private static void Objects()
    {
        using var stage = new PropStage(columns: 5, tile: 300);
        var tower = TowerProp.Build();
        // Leaves just the first stage on, to stand inside the shell added below.
        foreach (var damaged in tower.Stages.Skip(1))
            damaged.SetActive(false);
        // Models given no army here, which is all but the totem, take the sand colour that Still
        // falls back on.
        stage.Still("Neutral tower", tower.Root.With(TowerShellProp.Build()), span: 8);
        stage.Still("Barrel", BarrelProp.Build(), span: 3);
        stage.Still("Chest", ChestProp.Build(isLarge: false), span: 3.5f, yaw: 180);
        stage.Still("Main chest", ChestProp.Build(isLarge: true), span: 7, yaw: 180);
        stage.Still("Energy", EnergyProp.Build(), span: 4);
        stage.Still("Unit box", CageProp.Build(MortalEntityType.Knight), span: 4.5f);
        stage.Still("Totem", TotemProp.Build().With(Effects.TotemAura(ArmyType.Player, 2)), span: 5, ArmyLooks.Blue);
        stage.Still("Spikes", SpikesProp.Build(new(4, 2.5f)), span: 6);
        stage.Still("Acid", AcidProp.Build(2), span: 6);
        stage.Still("Wind", WindProp.Build(new(5, 7)), span: 8, yaw: 90);
        stage.Still("Pit", PitProp.Build(2), span: 6);
        stage.Still("Portal entry", PortalProp.Build(isEntry: true), span: 4.5f);
        stage.Still("Portal exit", PortalProp.Build(isEntry: false), span: 4.5f);
        stage.Still("Mine", BombProps.Mine(), span: 3);
        stage.Still("Powder kegs", BombProps.PowderKegs(), span: 4);
        stage.Save("objects");
    }

    private static void Projectiles()
    {
        using var stage = new PropStage(columns: 6, tile: 260);
        // Concrete subclasses are found by reflection, so a new projectile class needs no entry
        // here. Spells get a picture twice as wide, which also moves the end of their flight from
        // x = 1.25 to x = 2.5, a quarter of the span.
        foreach (var kind in PropStage.KindsOf<Projectile>())
            stage.Flight(kind.Name, ProjectileModels.Of(kind), span: kind.IsSubclassOf(typeof(SpellProjectile)) ? 10 : 5);
        stage.Save("projectiles");
    }
}
