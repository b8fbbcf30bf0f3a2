namespace Orindel.Frontend.Features.Clubs;

/// <summary>Where the club stands with today's mission.</summary>
public sealed record ClubsMissionDailyTaskData(string Text, long Progress, long Goal, string? BonusIcon);
