/*
 * Fills the announcement of a new season from its UI data, and closes it once for whichever
 * request comes first. Both buttons, the back key and the end of the countdown all lead to
 * CloseAction, which runs the caller's CompleteAction and then closes. The countdown is tied to
 * this screen by the node's name, used both as the timer's id and as the filter on the expiry
 * messages.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Stickers;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Features.Stickers;

namespace Orindel.Features.Stickers.Screens.SeasonStarted;

/// <summary>A new season's album: its name, a few of its stickers and the time it runs.</summary>
public sealed class CollectionsSeasonStartedScreenPresenter : UiPresenter<CollectionsSeasonStartedScreenUiData>
{
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label AlbumTitleText { get; init; }
    public required CollectionsIconImage AlbumCover { get; init; }
    public required List<CollectionsIconImage> StickerItems { get; init; }

    /// <summary>The cards around the stickers, which show each one's rarity.</summary>
    public List<Image> StickerFrames { get; init; } = [];
    public required GenericButton CloseButton { get; init; }
    public required GenericButton AcceptButton { get; init; }
    public required EnhancedTimerTextWidget Timer { get; init; }
    public required Animator Animator { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    /// <summary>
    /// Set by the first close request and cleared before each opening, so a presenter that is
    /// opened again can close again.
    /// </summary>
    private bool closing;

    protected override void OnLoaded()
    {
        CloseButton.Clicked += CloseAction;
        AcceptButton.Clicked += CloseAction;
    }

    protected override void OnBeforeOpen() => closing = false;

    protected override void OnOpened() => Bus.Subscribe<TickMessages.Exceeded>(OnExceeded, this);

    protected override void OnUnloaded() => Bus.UnsubscribeAll(this);

    protected override void OnSetUiData()
    {
        // Resolved first because the description takes the translated title as its argument.
        var albumTitle = L10N.GetText(LocaKeyHelper.GetStickerAlbumName(UiData.AlbumName, false));
        TitleText.Text = L10N.GetText("CollectionsSeasonStartedPopup.Headline");
        DescriptionText.Text = L10N.GetText("CollectionsSeasonStartedPopup.Description", [albumTitle]);
        AlbumTitleText.Text = albumTitle;
        AlbumCover.SetAlbumIcon(UiData.AlbumName);
        // The last argument is the id that OnExceeded compares; the two must stay the same or the
        // expiry would not close the screen.
        Timer.SetEndTime(UiData.EndDate, "Generic.EndsInWithoutValue", Node.Name);
        // Without the album the texts, cover and timer are still set, and the cards keep what the
        // template gave them.
        if (Stickers.GetStickerCollectionAlbum(UiData.AlbumId) is { } album)
        {
            var stickers = album.StickerListDefinition.Sticker;
            // Takes stickers from the start of the album's list: with 3 stickers and 5 slots it
            // fills 3 and leaves 2 untouched.
            for (var index = 0; index < Math.Min(stickers.Length, StickerItems.Count); index++)
            {
                var chapter = album.StickerAlbumDefinition.GetChapterDefinition(stickers[index].ChapterId);
                // Frames are optional and may be fewer than the icons.
                if (index < StickerFrames.Count)
                    StickerFrames[index].Sprite = StickerArt.CardFrame((int)stickers[index].Rarity);
                StickerItems[index]
                    .SetStickerIcon(UiData.AlbumName, chapter?.ChapterName ?? "", stickers[index].StickerName);
            }
        }

        Animator.SetTrigger("Start");
    }

    /// <summary>The back key closes the announcement, as its buttons do, rather than reach the screen below.</summary>
    public override bool BackButtonPressed()
    {
        CloseAction();
        return true;
    }

    private void OnExceeded(TickMessages.Exceeded message)
    {
        // Other timers report on the same bus, so foreign ids are ignored.
        if (message.Id == Node.Name)
            CloseAction();
    }

    private void CloseAction()
    {
        // The season's end and a button may both ask; the caller goes on once.
        if (closing)
            return;
        // Set before the callback runs, so a CompleteAction that leads back here returns at once.
        closing = true;
        UiData.CompleteAction?.Invoke();
        Close();
    }
}
