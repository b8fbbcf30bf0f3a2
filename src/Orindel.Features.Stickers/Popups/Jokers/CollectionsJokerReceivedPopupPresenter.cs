/*
 * Greets a joker waiting in Stickers.PendingJoker: it shows the layer and text for the joker's
 * rarity, plays two timed sounds, and leads on to the album. Continue takes one of two paths,
 * chosen by a remote preference. When the flag is set the album opens directly; otherwise the info
 * screen opens first and the album follows once that screen closes. The popup itself closes on
 * both paths, so the wait for the info screen lives in a UiClosed subscription that outlasts it.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Features.Stickers.Popups.Jokers;

/// <summary>A joker has come: shows its tier and leads into the album, the first time by way of the explanation.</summary>
public sealed class CollectionsJokerReceivedPopupPresenter : UiPresenter
{
    public const string SeenCollectionJokerOnboardingPrefsKey = "SeenCollectionJokerOnboarding";

    public required LayerComposition JokerTierLayerComposition { get; init; }
    public required GenericButton ContinueButton { get; init; }
    public required LocalizedText DescriptionText { get; init; }
    public float MoveInSfxDelay { get; init; } = 0.21f;
    public float ImpactSfxDelay { get; init; } = 0.5f;

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private UiCatalog UiCatalog { get; set; } = null!;

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    [Inject]
    private IUserPrefsService Prefs { get; set; } = null!;

    [Inject]
    private AudioCatalog AudioCatalog { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    // Bound once: a popup that is shown again must not open the album twice.
    protected override void OnLoaded() => ContinueButton.Clicked += OnContinue;

    /// <summary>
    /// Needs a layer named "None" in the composition, so no tier from an earlier showing stays
    /// visible before the data is set.
    /// </summary>
    protected override void OnBeforeOpen() => JokerTierLayerComposition.SetActiveLayer("None");

    public override void SetUiData(IUiData? uiData)
    {
        if (Stickers.PendingJoker is not { } joker)
        {
            Close();
            return;
        }

        // A joker of rarity 4 selects layer T4 and the description key ending in Rarity4.
        JokerTierLayerComposition.SetActiveLayer($"T{joker.JokerRarity}");
        DescriptionText.SetKey($"CollectionsJoker.JokerReceivedPopup.Description.Rarity{joker.JokerRarity}");
    }

    protected override void OnOpened()
    {
        Stage.Tweens.Delay(MoveInSfxDelay, () => Audio.PlaySfx(AudioCatalog.CollectionJokerMoveIn));
        Stage.Tweens.Delay(ImpactSfxDelay, () => Audio.PlaySfx(AudioCatalog.CollectionJokerImpact));
    }

    private void OnContinue()
    {
        if (Prefs.Remote.GetBool(SeenCollectionJokerOnboardingPrefsKey))
            OpenAlbum();
        else
        {
            // Subscribed before the screen opens, so its closing cannot be missed.
            UiSystem.UiClosed += OnViewClosed;
            UiSystem.OpenMultipleCloseAllOthers([UiCatalog.CollectionsJokerInfoScreen], UiCanvasList.ForegroundPopups);
            Prefs.Remote.SetBool(SeenCollectionJokerOnboardingPrefsKey, true);
        }

        Close();
    }

    private void OnViewClosed(UiViewDefinition view, UiCanvasLayerDefinition layer)
    {
        // UiClosed reports other views too, this popup among them, so those are passed over and
        // the subscription kept.
        if (view != UiCatalog.CollectionsJokerInfoScreen)
            return;
        // Dropped before the album opens, so later visits to the info screen do not lead here
        // again.
        UiSystem.UiClosed -= OnViewClosed;
        OpenAlbum();
    }

    private void OpenAlbum() =>
        Stickers.OpenStickerCollectionScreen(PreferredAlbumViewState.ActiveSubAlbum, null, "JokerReceivedPopup");
}
