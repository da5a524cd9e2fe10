/*
 * Reads the pointer on each frame and places units of the selected hand card, or aims and casts
 * the selected spell. A press clears the last step, UpdateUnitsDraw then passes valid targets to
 * StepToward, and the placed units gather in _waveDrawCallback until SendDrawCallback reports
 * them. A release, or OnFrame finding the input no longer pressed, ends the stroke. DrawEntity
 * takes the cost without looking at the pool, so its callers depend on an earlier CanAfford. A
 * spell stays in _currentSpell from its first aim until it is cast or the battle ends.
 */
namespace Zorlan.UI;

/// <summary>Turns the player's finger into units and spells, and shows the energy that pays for them.</summary>
public partial class DrawUI : ScreenPartUI
{
    /// <summary>The distance between two units of a stroke.</summary>
    public float SpawnOffset = 2;

    private const float GrayTrailTimeMultiplier = 2;
    private const float FootprintRadius = 0.3f;
    private const float CastHeight = 100;

    private static readonly Vector3 InstantSpellPosition = new(0, 1, 0);

    private readonly StrokeTrail _drawTrail = new();
    private readonly StrokeTrail _grayDrawTrail = new();
    private SpellEntity? _currentSpell;

    /// <summary>Where the stroke's last step was placed; none before its first.</summary>
    private Vector3? _prevSpawnPosition;

    private WaveDrawCallback? _waveDrawCallback;
    private MortalEntity? _lastDrawEntity;

    /// <summary>From a press to its release; a press that the input is taken from ends without one.</summary>
    private bool _stroking;

    private static HandCardsUI Hand => Services.UI.GetPart<HandCardsUI>();
    private static SpellsUI Spells => Services.UI.GetPart<SpellsUI>();

    protected override void Subscribe()
    {
        base.Subscribe();
        Services.Input.OnPressed += OnPressed;
        Services.Input.OnReleased += OnReleased;
        ServicesEvents.OnBattleOver += PutSpellAway;
    }

    protected override void OnShowed()
    {
        base.OnShowed();

        // A battle can end in the middle of a stroke or of aiming; nothing of that may reach the next one.
        _currentSpell = null;
        _waveDrawCallback = null;
        _lastDrawEntity = null;
        _stroking = false;
        _drawTrail.Break();
        _grayDrawTrail.Break();
        ResetEnergyBar();
    }

    protected override void OnFrame()
    {
        // A tutorial may take the input in the middle of a stroke: the stroke ends there, and is reported once.
        if (_stroking && !Services.Input.IsPressed)
            OnReleased(Services.Input.Point);
        UpdateEnergy();
        // Units come before spells: a cast calls Hand.SelectLastCard, and the card selected there
        // is first read on the next frame.
        if (Hand.GetSelectedCard() is { } unitCard)
            UpdateUnitsDraw(unitCard);
        if (Spells.GetSelectedCard() is { } spellCard)
            UpdateSpellsDraw(spellCard.SpellType);
    }

    /// <summary>Starts a new stroke: its first unit stands where the finger is.</summary>
    public void ResetPrevSpawnPoint() => _prevSpawnPosition = null;

    protected virtual void OnPressed(Vector2 point)
    {
        _stroking = true;
        ResetPrevSpawnPoint();
    }

    protected virtual void OnReleased(Vector2 point)
    {
        // Cleared here so that OnFrame does not end the same stroke again.
        _stroking = false;
        _drawTrail.Break();
        _grayDrawTrail.Break();
        SendDrawCallback();
        TryShowUnitLevelBadge(_lastDrawEntity);
        _lastDrawEntity = null;
    }

    private static bool IsOn(RayHit hit, string layer) => hit.Collider.SceneObject.Layer == Layers.IndexOf(layer);

    private static LayerMask GetDrawGroundMask() => LayerMask.Of(ObjectLayers.Ground, ObjectLayers.Default, ObjectLayers.Tower);

    private static LayerMask GetDrawEntityMask(MortalEntityType unitType)
    {
        // Only the obstacle layer for the unit's own way of moving joins the mask, so a flyer's
        // cast passes through GroundUnitObstacle.
        var flies = unitType.GetMortalEntityClass().GetMortalEntitySubType() == MortalEntityType.AirUnit;
        return GetDrawGroundMask() | LayerMask.Of(flies ? ObjectLayers.AirUnitObstacle : ObjectLayers.GroundUnitObstacle);
    }

    private static bool RaycastFromCamera(out RayHit hit, LayerMask mask) =>
        Physics.Raycast(MainCamera.Camera.ScreenToRay(Services.Input.Point), mask, out hit);

    /// <summary>
    /// The cast starts at height 100 whatever the height of the position, and its radius of 0.3
    /// also catches obstacles just beside the point.
    /// </summary>
    private static bool RaycastDown(out RayHit hit, LayerMask mask, Vector3 position) =>
        Physics.SphereCast(new Ray(position.WithY(CastHeight), Vector3.Down), FootprintRadius, mask, out hit);

    /// <summary>
    /// Only tests the place and creates nothing: the first thing met from above must be ground, so
    /// an obstacle or a tower refuses it.
    /// </summary>
    private static bool TryDrawEntity(MortalEntityType unitType, Vector3 position) =>
        RaycastDown(out var hit, GetDrawEntityMask(unitType), position) && IsOn(hit, ObjectLayers.Ground);

    private static MortalEntity DrawEntity(MortalEntityType unitType, Vector3 position)
    {
        var entity = CharacterManager.CreateMortalEntity(ArmyType.Player, unitType);
        entity.SceneObject.Position = position;
        entity.PlaySpawnParticles();
        GameEvents.OnMortalEntityDrawnByPlayer.Invoke(entity);
        DrawEnergyManager.RemoveEnergy(ArmyType.Player, entity.EntityData.CurrentStats.EnergyCost);
        return entity;
    }

    private static void TrySeatRider(MortalEntityType unitType, RayHit hit)
    {
        // These tests come before DrawEntity, because the rider is created and paid for there. It
        // joins neither the wave nor the level badge.
        if (IsOn(hit, ObjectLayers.Tower) && hit.Collider.Get<MortalEntity>() is { } host
            && host.GetArmyController()?.ArmyType == ArmyType.Player && host.CanBeMountedBy(unitType, out var seat))
            host.TryMountBy(DrawEntity(unitType, seat.SceneObject.Position));
    }

    private static void TryShowUnitLevelBadge(MortalEntity? entity) => UnitLevelBadge.ShowOver(entity);

    private void UpdateUnitsDraw(UnitCard card)
    {
        if (!Services.Input.IsPressed || !RaycastFromCamera(out var hit, GetDrawGroundMask()))
            return;

        var unitType = card.GetEntityType();
        var affordable = DrawEnergyManager.CanAfford(ArmyType.Player, unitType);
        // Off the ground, or where the front line gives no position, the stroke takes no step;
        // only a tower can still receive a rider there.
        if (!IsOn(hit, ObjectLayers.Ground)
            || !FrontLine.Instance.TryGetUnitDrawPosition(hit.Point, ArmyType.Player, out var target))
        {
            if (affordable)
                TrySeatRider(unitType, hit);
        }
        else if (affordable)
        {
            StepToward(target, unitType);
        }
        else
        {
            _drawTrail.Break();
            _grayDrawTrail.MoveTo(hit.Point, null, GrayTrailTimeMultiplier);
            UpdatePulseTween(card);
            UpdateTextTween();
            // Reports the units drawn before the energy ran out. If the same stroke can pay again
            // later, its further units make a second wave.
            SendDrawCallback();
        }
    }

    /// <summary>One step a frame: a faster finger is followed until the stroke catches up with it.</summary>
    private void StepToward(Vector3 target, MortalEntityType unitType)
    {
        var position = target;
        if (_prevSpawnPosition is { } previous)
        {
            // With an offset of 2, a stroke at 0 and a target at 5, two frames place steps at 2
            // and 4; the remaining distance of 1 is too short, so the stroke waits.
            if (Vector3.Distance(previous, target) <= SpawnOffset)
                return;
            position = previous + (target - previous).Normalized * SpawnOffset;
        }

        if (TryDrawEntity(unitType, position))
        {
            _lastDrawEntity = DrawEntity(unitType, position);
            // The wave begins at the first unit that found room, which may lie beyond the stroke's
            // first step.
            _waveDrawCallback ??= new WaveDrawCallback(unitType, position);
            _waveDrawCallback.AddEntity(_lastDrawEntity);
        }

        // A step onto an obstacle is used up too.
        _prevSpawnPosition = position;
        _grayDrawTrail.Break();
        _drawTrail.MoveTo(position, ArmyType.Player.GetArmyController().GetArmyDrawSettings().DrawTrailColor);
    }

    private void SendDrawCallback()
    {
        if (_waveDrawCallback != null)
            GameEvents.OnPlayerDrawnWave.Invoke(_waveDrawCallback);
        _waveDrawCallback = null;
    }

    private void UpdateSpellsDraw(MortalEntityType spellType)
    {
        // A RageSpell appears at once, without a press. On the next frame it is cast there, unless
        // the input is pressed, which lets the finger move it.
        if (!_currentSpell.Exists() && spellType == MortalEntityType.RageSpell)
        {
            AimSpell(spellType, InstantSpellPosition);
        }
        else if (Services.Input.IsPressed)
        {
            // A miss leaves the spell at its last aimed position, where the release will cast it.
            if (RaycastFromCamera(out var hit, Configs.Get<GameConfig>().SpellUsageMask))
                AimSpell(spellType, hit.Point);
        }
        else if (_currentSpell.Exists())
        {
            CastSpell(_currentSpell);
        }
    }

    private void AimSpell(MortalEntityType spellType, Vector3 position)
    {
        // One entity serves the whole aiming. The cast throws if the created entity is not a
        // SpellEntity.
        if (!_currentSpell.Exists())
            _currentSpell = (SpellEntity)CharacterManager.CreateMortalEntity(ArmyType.Player, spellType);
        _currentSpell.SceneObject.Position = position;
        _currentSpell.UpdateAim(position);
    }

    /// <summary>The end of the fight takes the input away, which must neither cast the spell nor leave its ring.</summary>
    private void PutSpellAway()
    {
        if (_currentSpell.Exists())
            _currentSpell.Return();
        _currentSpell = null;
    }

    private void CastSpell(SpellEntity spell)
    {
        var spellType = spell.GetMortalEntityType();
        spell.ApplySpell(spell.Position);
        SpellsManager.ResetSpellTime(ArmyType.Player, spellType);
        if (InventoryManager.IsSpellConsumable(spellType))
            InventoryManager.SpellUsed(spellType);
        Spells.OnSpellUsed();
        Hand.SelectLastCard();
        // From here a selected spell card starts anew: a RageSpell card still selected on the next
        // frame would aim another.
        _currentSpell = null;
    }
}
