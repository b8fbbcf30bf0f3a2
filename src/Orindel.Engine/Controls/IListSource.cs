namespace Orindel.Engine.Controls;

/// <summary>What a <see cref="RecyclingList"/> asks about its rows.</summary>
public interface IListSource
{
    int RowCount { get; }

    float GetRowHeight(int index);

    /// <summary>Fills a row obtained from <see cref="RecyclingList.Take{T}"/> and returns its node.</summary>
    Node GetRow(RecyclingList list, int index);
}
