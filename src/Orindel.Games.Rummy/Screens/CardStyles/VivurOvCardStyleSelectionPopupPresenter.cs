/*
 * Offers the card styles that the feature flags allow. OnLoaded ties the buttons to their choices,
 * OnBeforeOpen hides tiles that aren't on offer, and OnSetUiData answers at once when fewer than
 * two decks are enabled. The last two read the flags through VivurOvDecks, so they must agree on
 * what counts as a choice.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Rummy.App;
using Orindel.Games.Rummy.App.American;

namespace Orindel.Games.Rummy.Screens.CardStyles;

/// <summary>Offers at most two of three styles, and doesn't ask when there is no choice.</summary>
public sealed class VivurOvCardStyleSelectionPopupPresenter : CardStyleSelectionPopupPresenter
{
    public required GenericButton ClassicTwoColorsButton { get; init; }
    public required GenericButton ClassicFourColorsButton { get; init; }
    public required GenericButton CasualButton { get; init; }

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    protected override void OnLoaded()
    {
        // The two "classic" buttons report the modern enlarged front. Subscribing in a hook that
        // runs per opening would add a second handler, and one click would then report twice.
        Offer(ClassicTwoColorsButton, VivurOvDeckNames.ModernEnlarged, DeckColorType.TwoColors);
        Offer(ClassicFourColorsButton, VivurOvDeckNames.ModernEnlarged, DeckColorType.FourColors);
        Offer(CasualButton, VivurOvDeckNames.NumbersSimplified, DeckColorType.FourColors);
    }

    protected override void OnBeforeOpen()
    {
        var decks = VivurOvDecks.From(Flags);
        ClassicTwoColorsButton.Node.Active = decks.ModernTwoColors;
        ClassicFourColorsButton.Node.Active = decks.ModernFourColors;
        // The simplified deck fills a free place only: with all three enabled this is true &&
        // !(true && true), so false, and the two modern tiles remain.
        CasualButton.Node.Active = decks.Simplified && !(decks.ModernTwoColors && decks.ModernFourColors);
    }

    protected override void OnSetUiData()
    {
        // The positions are modern two colours, modern four colours and simplified. Two or more
        // enabled decks match no case, and the popup waits for a click.
        switch (VivurOvDecks.From(Flags))
        {
            case (false, false, false):
                Log.Warning("There are no decks enabled. Popup will be auto closed");
                // The caller still gets an answer, with null as the front, so it isn't left
                // waiting.
                Select(null, DeckColorType.FourColors);
                break;
            case (true, false, false):
                SelectOnly(VivurOvDeckNames.ModernEnlarged, DeckColorType.TwoColors);
                break;
            case (false, true, false):
                SelectOnly(VivurOvDeckNames.ModernEnlarged, DeckColorType.FourColors);
                break;
            case (false, false, true):
                SelectOnly(VivurOvDeckNames.NumbersSimplified, DeckColorType.FourColors);
                break;
        }
    }

    private void SelectOnly(string frontId, DeckColorType colors)
    {
        Log.Warning("There is only one deck enabled. Popup will select it and will auto close");
        Select(frontId, colors);
    }
}
