/// <summary>A generated rival.</summary>
/// <param name="Place">Counted from 1 across all leagues.</param>
public sealed record LeaderboardMember(AvatarInfo AvatarInfo, int Place, int Score);
