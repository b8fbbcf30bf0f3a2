/*
 * Carries the background choice and closing action of a rules popup.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Match.SystemPopups;

public sealed record GameRulesPopupUiData(bool ShowSolidBackground = false, Action? RulesClosedAction = null) : IUiData
{
    public GameRulesPopupUiData(string gameVariant)
        : this() => GameVariant = gameVariant;

    /// <summary>
    /// Null unless the constructor that takes a variant was used.
    /// </summary>
    public string? GameVariant { get; }
}
