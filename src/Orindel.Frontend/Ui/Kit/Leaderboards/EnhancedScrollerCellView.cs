/*
 * Base classes for leaderboard rows: a list that knows just the base data calls the untyped
 * SetData, which the generic class forwards, cast to TData, to the typed overload that a concrete
 * row implements.
 */
using Orindel.Frontend.Config.Screens;

namespace Orindel.Frontend.Ui.Kit.Leaderboards;

/// <summary>The component on the root of a leaderboard's row.</summary>
public abstract class EnhancedScrollerCellView : Component
{
    public abstract void SetData(EnhancedScrollerCellViewBaseData data);
}

public abstract class EnhancedScrollerCellView<TData> : EnhancedScrollerCellView
    where TData : EnhancedScrollerCellViewBaseData
{
    public abstract void SetData(TData data);

    /// <summary>
    /// Data of another type throws an InvalidCastException, so a row's template has to match its
    /// data.
    /// </summary>
    public sealed override void SetData(EnhancedScrollerCellViewBaseData data) => SetData((TData)data);
}
