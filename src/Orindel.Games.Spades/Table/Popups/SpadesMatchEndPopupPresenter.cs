using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Games.Spades.Table.Model;

namespace Orindel.Games.Spades.Table.Popups;

/// <summary>
/// The match end, which steps aside when the player asked for the next match at once in the last round result.
/// </summary>
public sealed class SpadesMatchEndPopupPresenter(MatchEndPopupParts parts) : MatchEndPopupPresenter(parts)
{
    [Inject]
    private IFeatureFlagsService FeatureFlagsService { get; set; } = null!;

    [Inject]
    private SpadesClientModel SpadesClientModel { get; set; } = null!;

    public static Node Build() => MatchEndPopupTemplate.Build(parts => new SpadesMatchEndPopupPresenter(parts));

    protected override void OnSetUiData()
    {
        // The request counts for one match end only, whether or not it could be honoured.
        var instantNext = SpadesClientModel.IsInstantPlayNextRequested;
        SpadesClientModel.IsInstantPlayNextRequested = false;
        if (
            instantNext
            && FeatureFlagsService.GetFlag(FeatureFlag.InstantPlayNextEnabled)
            && UiData.PressedRematchAction is { } rematch
        )
        {
            Close();
            rematch();
            return;
        }
        base.OnSetUiData();
    }
}
