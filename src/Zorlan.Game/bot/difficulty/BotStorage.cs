public class BotStorage : Storage<BotStorageData>;

/// <summary>How strong the opponent is, and the cards last predicted for it with what they were predicted from.</summary>
public class BotStorageData
{
    public int CurrentEffectiveness;
    public float CurrentRubberIndex;
    public int LastPredictedLevel;
    public float LastPredictedFixedEffectiveness;
    public List<MortalEntityType> LastPredictedPlayerDeck = [];
    public List<MortalEntityType> LastPredictedCards = [];
}
