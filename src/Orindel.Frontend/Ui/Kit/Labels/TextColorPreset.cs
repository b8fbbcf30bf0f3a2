/*
 * Resolves a colour GUID and a game code to a colour and writes it to the label on its node. This
 * happens on creation and on each call of RefreshTextColor; setting PresetGuid or CurrentGameId
 * does not repaint the label by itself.
 */
using Orindel.Shared.Games;

namespace Orindel.Frontend.Ui.Kit.Labels;

/// <summary>Gives the label on its node one game's shade of a named colour.</summary>
public sealed class TextColorPreset : Component
{
    private string? presetGuid;

    public string PresetGuid
    {
        // Reading has a side effect: an unset or empty GUID is replaced by the catalog's default
        // and stays so.
        get =>
            presetGuid = string.IsNullOrEmpty(presetGuid)
                ? TextColorCatalog.Instance.GetDefaultColorGuid()
                : presetGuid;
        set => presetGuid = value;
    }

    /// <summary>The game's wire code.</summary>
    public string? CurrentGameId { get; set; }
    public Color CurrentColor { get; private set; } = Color.White;

    public void RefreshTextColor()
    {
        // White is used when the GUID or the game code is missing, or when the code does not
        // parse.
        CurrentColor =
            presetGuid is not null && CurrentGameId is not null && GameIds.TryFromString(CurrentGameId, out var game)
                ? TextColorCatalog.Instance.GetColorByGuid(game, presetGuid)
                : Color.White;
        Node.Require<Label>().Color = CurrentColor;
    }

    protected override void OnCreated() => RefreshTextColor();
}
