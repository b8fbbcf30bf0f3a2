namespace Orindel.Games.Tarot.Table.Popups;

internal static class TableInReachExtensions
{
    /// <summary>
    /// A choice at the table dims it but leaves it in reach, so that the table's menu can be opened while the choice
    /// is open; the menu opens above it.
    /// </summary>
    public static Node TableInReach(this Node popup) => popup.Do(node => node.Find("Backdrop")?.ClickThrough());
}
