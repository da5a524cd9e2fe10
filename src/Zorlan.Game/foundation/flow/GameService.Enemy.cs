// The opponent of the coming battle, as it is shown to the player.
public sealed partial class GameService
{
    /// <summary>
    /// Empty means not yet drawn, as null does for the avatar. Both stay until ForgetEnemy, so
    /// repeated requests show the same opponent.
    /// </summary>
    private readonly List<MortalEntityType> _enemyCards = [];
    private EnemyAvatarInfo? _enemyAvatar;

    public void StartMatchMaking()
    {
        DifficultyManager.UpdateBotCards();
        Services.UI.ShowPopup<MatchMakingUI>();
    }

    public void StartRevengeBattle(EnemyAvatarInfo enemyAvatar)
    {
        // Has to come first: with _enemyAvatar set, GetEnemyAvatar returns this opponent instead
        // of picking one.
        ChooseEnemy(enemyAvatar);
        StartMatchMaking();
    }

    public void UpdateEnemyData()
    {
        ForgetEnemy();
        Storages.Get<BotStorage>().Data.LastPredictedLevel = -1;
        Storages.Save<BotStorage>();
    }

    public EnemyAvatarInfo GetEnemyAvatar() => _enemyAvatar
        ?? ChooseEnemy(Services.Locations.IsTutorialLevels() ? AvatarsManager.GetBotAvatar() : AvatarsManager.GetRandomAvatar());

    /// <summary>The level's own units, filled up to a hand with some of the player's.</summary>
    public List<MortalEntityType> GetEnemyCards()
    {
        // Callers get the cached list itself, so a change they make stays in it, and ForgetEnemy
        // empties it for them too.
        if (_enemyCards.Count > 0)
            return _enemyCards;

        if (LevelSequence.Instance.Exists())
            _enemyCards.AddRange(LevelSequence.Instance.GetLevelUnits(ArmyType.Enemy, true));

        // A copy, so that the shuffle leaves the inventory's own order alone.
        List<MortalEntityType> spare = [.. InventoryManager.AvailableUnits];
        spare.Shuffle();
        foreach (MortalEntityType unit in spare)
        {
            // The limit holds back only the spare units. With a hand of 8 and 6 level units, up to
            // 2 are added; with 9 level units, all 9 stay.
            if (_enemyCards.Count < InventoryManager.GetHandCardsMaxCount() && !_enemyCards.Contains(unit))
                _enemyCards.Add(unit);
        }

        _enemyCards.Shuffle();
        return _enemyCards;
    }

    private EnemyAvatarInfo ChooseEnemy(EnemyAvatarInfo avatar)
    {
        // Replaces any rating the avatar came with, for a revenge opponent as well.
        avatar.RatingScore = AvatarsManager.GetRating();
        return _enemyAvatar = avatar;
    }

    private void ForgetEnemy()
    {
        _enemyAvatar = null;
        _enemyCards.Clear();
    }
}
