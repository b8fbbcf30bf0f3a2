namespace Orindel.Frontend.Config.Screens;

/// <summary>The base of the rows of a recycling scroll list.</summary>
public abstract record EnhancedScrollerCellViewBaseData;
