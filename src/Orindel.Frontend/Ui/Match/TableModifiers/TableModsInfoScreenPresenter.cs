/*
 * Fills the info screen from the first setup of its data, or closes it when there is nothing to
 * show. OnLoaded wires the buttons, OnSetUiData sets icons, texts and countdown, and OnClosed runs
 * the follow-up action. The start screen inherits this and adds to it.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Matchmaking.TableModifiers;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Ui.Match.TableModifiers;

public class TableModsInfoScreenPresenter : TableModsScreenPresenter<TableModsInfoScreenUiData>
{
    public required TableModsInfoView View { get; init; }

    protected TableModsTableSetupProgress? ChosenTableSetup =>
        UiData.RunningTableModsProgress.TableModsTableSetupProgress.FirstOrDefault();

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        View.ConfirmButton.Clicked += Close;
        View.CloseButton.Clicked += Close;
    }

    protected override void OnSetUiData()
    {
        // An empty setup list makes ChosenTableSetup null, and the modifiers may have run out
        // before the data arrives; either way the screen closes unfilled.
        if (ChosenTableSetup is not { TableModType: var type } || !TableMods.HasAnyTableMods())
        {
            Close();
            return;
        }

        // The template keeps no reference to its icon, so the indicators are looked up in the
        // tree.
        Node.GetAllInChildren<TableModsIndicatorWidget>().ForEach(indicator => indicator.SetTableModifier(type));
        View.TitleText.Text = TextOf(type.ToTableModsScreenTitleKey());
        View.DescriptionText.Text = TextOf(type.ToTableModsScreenDescriptionKey());
        View.Timer?.SetEndTime(UiData.RunningTableModsProgress.EndDate.ToDateTime());
    }

    protected override void OnClosed()
    {
        TableModsOnboardingExtension.CurrentlyOnboarding = false;

        // Nothing follows a screen that is torn down with the lobby.
        if (IsClosing)
            UiData.CompleteAction?.Invoke();
    }

    /// <summary>
    /// An empty key gives an empty text without a lookup.
    /// </summary>
    private string TextOf(string key) => key == "" ? "" : L10N.GetText(key);
}
