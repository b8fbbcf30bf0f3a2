/*
 * Adds praise to the base class's highlights and warnings. It counts the CreateMeld messages since
 * the active player last changed, and each one earns at most one banner with its sound. The
 * interactive tutorial gets none.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Rummy.Table.Audio;
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.Interaction;

/// <summary>Also praises a notable meld: a long one, the turn's second, or one with a joker just won.</summary>
public sealed class VivurOvUserFeedbackController : VivurOverFeedbackController
{
    private int currentTurnMeldCount;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private VivurOvAudioCatalog VivurOvAudioCatalog { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        // Starts again at 0 with each change of player, so melds from different turns do not add
        // up.
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(_ => currentTurnMeldCount = 0, this);
        Bus.Subscribe<CreateMeld>(OnCreateMeld);
    }

    private void OnCreateMeld(CreateMeld meld)
    {
        if (Model.IsInteractiveTutorial)
            return;

        currentTurnMeldCount++;
        // The stronger praise is tested first. A second meld of five cards gets the medium group
        // alone, a first or third one of four the easy group, and a first one of three nothing,
        // unless it holds a replaced joker.
        if (currentTurnMeldCount == 2 || meld.Cards.Exists(card => Model.ReplacedJokerIds.Contains(card.Id)))
            Praise(
                RommeMessageBannerUtils.MotivationMessageGroupMedium,
                VivurOvAudioCatalog.MotivationBannerGroupMedium
            );
        else if (meld.Cards.Count >= 4)
            Praise(RommeMessageBannerUtils.MotivationMessageGroupEasy, VivurOvAudioCatalog.MotivationBannerGroupEasy);
    }

    private void Praise(int group, AudioClipDefinition sound)
    {
        // The text is drawn at random from the group, while the sound is fixed by the caller.
        var text = L10N.GetText(RommeMessageBannerUtils.GetMotivationMessageKey(group, Stage.Random));
        Ui.Open(
            Views.MessageBannerPopup,
            UiCanvasList.GameplayMessageBanners,
            new MessageBannerPopupUiData(RommeMessageBanners.Motivation, text, duration: 0.75f, delay: 0.4f)
        );
        Audio.PlaySfx(sound);
    }
}
