namespace Orindel.Frontend.Config.Themes;

/// <summary>The seasonal skins. Where two windows overlap, the first wins.</summary>
public sealed class AppThemeCatalog
{
    public List<AppThemeCatalogEntry> AppThemeSkins { get; init; } =
    [new(new CatalogDate(Day: 1, Month: 12), new CatalogDate(Day: 6, Month: 1), WinterSkin.Create())];
}

/// <summary>A skin and the days, both included, on which it is worn every year.</summary>
public sealed record AppThemeCatalogEntry(CatalogDate Start, CatalogDate End, AppThemeSkin Skin)
{
    public bool IsDateInRange(DateTime date)
    {
        var now = new CatalogDate(date.Day, date.Month);
        return Start.IsBeforeOrEqual(End)
            ? now.IsAfterOrEqual(Start) && now.IsBeforeOrEqual(End)
            : now.IsAfterOrEqual(Start) || now.IsBeforeOrEqual(End);
    }
}

public readonly record struct CatalogDate(int Day, int Month)
{
    public bool IsBeforeOrEqual(CatalogDate other) => (Month, Day).CompareTo((other.Month, other.Day)) <= 0;

    public bool IsAfterOrEqual(CatalogDate other) => other.IsBeforeOrEqual(this);
}
