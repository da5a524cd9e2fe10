/// <summary>An index into <see cref="CastleLootingConfig.Rewards"/>.</summary>
public record struct CastleLootRewardId(int Id);
