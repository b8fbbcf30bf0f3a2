using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Features.Stickers.Popups.PackGranting;

/// <summary>
/// During a match: the sticker pack that winning it brings. It closes when its animation ends. It never lies over the
/// table's own popups, a bid against the clock or a round's result: over one it does not show, and when one opens it
/// goes at once.
/// </summary>
public sealed class CollectionsPackGrantingPopupPresenter : UiPresenter<CollectionsPackGrantingPopupUiData>
{
    public required ItemIconImage[] PackIcons { get; init; }
    public required LayerComposition LayerComposition { get; init; }
    public required Animator Animator { get; init; }
    public Node? Indicator { get; init; }

    [Inject]
    private IConfigService Config { get; set; } = null!;

    [Inject]
    private AudioCatalog AudioCatalog { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    private bool listening;

    protected override void OnBeforeOpen()
    {
        Animator.ResetTrigger(Yield);
        Animator.SetTrigger("Reset");
        AddAnimatorListeners();
        Ui.UiOpened += GiveWay;
    }

    protected override void OnBeforeClose() => Ui.UiOpened -= GiveWay;

    private const string Yield = "Yield";

    private void GiveWay(UiViewDefinition view, UiCanvasLayerDefinition layer)
    {
        if (layer == UiCanvasList.GameplayPopups && Animator.StateName is "Show" or "Hold")
            Animator.SetTrigger(Yield);
    }

    /// <summary>Bound once, so a popup shown again in a later match closes once.</summary>
    private void AddAnimatorListeners()
    {
        if (listening)
            return;
        listening = true;
        foreach (var trigger in Animator.GetBehaviours<CollectionsPackGrantingAniTrigger>())
            trigger.OnSequenceFinished += OnSequenceFinished;
    }

    protected override void OnSetUiData()
    {
        if (Ui.HasOpenViews(UiCanvasList.GameplayPopups))
        {
            Close();
            return;
        }
        Indicator?.Active = false;
        foreach (var icon in PackIcons)
            icon.SetItem(UiData.StickerPackId, detailedIcon: true);
        var rarity = Config
            .Values.StickerPacks.Value?.FirstOrDefault(pack => pack.StickerPackId == UiData.StickerPackId)
            ?.Rarity;
        if (rarity is { } known)
            LayerComposition.SetActiveLayer($"T{(int)known + 1}");
        if (UiData.TableModsType != TableModsType.Undefined && Indicator is not null)
        {
            Indicator.Active = true;
            Indicator.GetInChildren<TableModsIndicatorWidget>()?.SetTableModifier(UiData.TableModsType);
        }

        Animator.SetTrigger("Start");
        Audio.PlaySfx(AudioCatalog.CollectionFindPack);
    }

    private void OnSequenceFinished()
    {
        if (!IsClosing)
            Close();
    }
}

/// <summary>Marks the pack popup's state that ends its sequence.</summary>
public sealed class CollectionsPackGrantingAniTrigger : AnimatorTrigger
{
    public bool SequenceFinished { get; init; }

    public event Action OnSequenceFinished = () => { };

    protected override void Trigger()
    {
        if (SequenceFinished)
            OnSequenceFinished();
    }

    protected override void Dispose() => OnSequenceFinished = () => { };
}
