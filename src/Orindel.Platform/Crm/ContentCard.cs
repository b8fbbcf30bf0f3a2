namespace Orindel.Platform.Crm;

public sealed record ContentCard
{
    public string Id { get; init; } = "";
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";

    /// <summary>In Unix seconds.</summary>
    public long Created { get; init; }

    /// <summary>In Unix seconds; 0 for a card that stays.</summary>
    public long ExpiresAt { get; init; }
    public bool Viewed { get; init; }
    public bool Dismissed { get; init; }
    public Dictionary<string, string> Extras { get; init; } = [];
}
