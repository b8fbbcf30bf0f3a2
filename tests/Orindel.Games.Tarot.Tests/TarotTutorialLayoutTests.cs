/*
 * Opens tutorial steps over the popups or the table they speak about and checks that neither hides
 * the other, and that the host's words fit the table's size. Most tests put the state in place
 * directly, through the UI system, the message bus or the client model, and do not play a tutorial
 * through. A choice and its tutorial step are opened on separate canvases, so both are on screen
 * at once and only their rectangles tell whether they collide.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Games.Tarot.Table.Screens;
using Orindel.Games.Tarot.Table.Tutorial;
using Orindel.Shared.Games;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Tests;

/// <summary>The host's words and the choice they are about are both in view.</summary>
public sealed class TarotTutorialLayoutTests
{
    /// <summary>
    /// The bid popup and the step are opened straight from the lobby, with no table behind them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, InteractiveTutorialStepEnum.Welcome)]
    [InlineData(1024, 768, InteractiveTutorialStepEnum.Welcome)]
    [InlineData(1024, 768, InteractiveTutorialStepEnum.SelectContract)]
    public void The_host_speaks_above_the_bid(int width, int height, InteractiveTutorialStepEnum step)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot, Size = (width, height) });
        var ui = app.Resolve<IUiSystem>();
        var views = app.Resolve<TarotUiCatalog>();
        ui.Open(
            views.BiddingPopup,
            UiCanvasList.GameplayPopups,
            new BiddingPopupUiData([TarotContractType.Small], DateTime.UtcNow, IsInteractiveTutorial: true)
        );
        // Single throws if the catalog has no view for the step or more than one, so a gap there
        // fails here and not as a layout fault.
        ui.Open(views.TutorialSteps.Single(each => each.TutorialStep == step), UiCanvasList.InteractiveTutorialPopups);
        app.Wait(1);

        var bid = app.Find<TarotBiddingPopupPresenter>().Node.FindDeep("Sheet")!.ScreenRect;
        var host = app.Find<InteractiveTutorialPopupBasePresenter>().Node.FindDeep("SpeechBubble")!.ScreenRect;
        // The speech bubble is compared with the sheet, not popup with popup, since only these
        // parts have to stay clear of each other.
        Assert.False(host.Overlaps(bid), $"the host's words {host} cover the bid {bid}");
        Assert.Empty(app.Errors);
    }

    // However many lines the host says, its face stays at the top, clear of the contract that the info panel names.
    [Theory]
    [InlineData(1280, 720, InteractiveTutorialStepEnum.Welcome)]
    [InlineData(1024, 768, InteractiveTutorialStepEnum.AttackerIcon)]
    [InlineData(1920, 1080, InteractiveTutorialStepEnum.PlayACard)]
    public void The_hosts_face_leaves_the_contract_in_view(int width, int height, InteractiveTutorialStepEnum step)
    {
        // The info panel belongs to the table, so this test has to sit down first; French is set
        // because the contract's wording is checked below.
        using var app = TarotTables.SitDown(4, width, height, LanguageId.French, out _);
        // Publishing the message makes the panel name a contract without any bidding; the name in
        // it comes back in the text.
        app.Resolve<IMessageBus>().Publish(new ContractSettled("Guest_8848", TarotContractType.Small));
        var views = app.Resolve<TarotUiCatalog>();
        app.Resolve<IUiSystem>()
            .Open(
                views.TutorialSteps.Single(each => each.TutorialStep == step),
                UiCanvasList.InteractiveTutorialPopups
            );
        app.Wait(1);

        var contract = app.Find<TarotInfoPanelPresenter>().ContractText;
        // The exact text proves that the message reached the panel. Otherwise the overlap check
        // could pass against an empty line.
        Assert.Equal("Petite par Guest_8848", contract.PlainText);
        var tutorial = app.Find<InteractiveTutorialPopupBasePresenter>().Node;
        var face = tutorial.FindDeep("Host")!.ScreenRect;
        Assert.False(
            face.Overlaps(contract.Node.ScreenRect),
            $"the host {TarotTables.Show(face)} covers {TarotTables.Show(contract.Node.ScreenRect)}"
        );
        // And the bubble's tail points at the face.
        var tail = tutorial.FindDeep("SpeechBubble")!.Children[0].ScreenRect.Center.Y;
        // The tail is the bubble's first child. Its middle must lie between the face's bottom and
        // top, so a bubble that grows with its text must not carry the tail past the face.
        Assert.InRange(tail, face.Bottom, face.Top);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// The same check as for the bid, with the popup for calling a king.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_host_speaks_above_the_call_of_a_partner(int width, int height)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot, Size = (width, height) });
        var ui = app.Resolve<IUiSystem>();
        var views = app.Resolve<TarotUiCatalog>();
        ui.Open(
            views.CallKingPopup,
            UiCanvasList.GameplayPopups,
            new CallKingPopupUiData(TarotRank.King, DateTime.UtcNow, IsInteractiveTutorial: true)
        );
        // The step shown stands in for any words of the host; the test is about where the bubble
        // lies, not what it says.
        ui.Open(
            views.TutorialSteps.Single(each => each.TutorialStep == InteractiveTutorialStepEnum.AttackerIcon),
            UiCanvasList.InteractiveTutorialPopups
        );
        app.Wait(1);

        var call = app.Find<CallKingPopupPresenter>().Node.FindDeep("Sheet")!.ScreenRect;
        var host = app.Find<InteractiveTutorialPopupBasePresenter>().Node.FindDeep("SpeechBubble")!.ScreenRect;
        Assert.False(host.Overlaps(call), $"the host's words {host} cover the call {call}");
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// The expected words depend on the table: four players with a dog of 6 are told of 10 trumps,
    /// five with a dog of 3 of 8 trumps and three cards to tap.
    /// </summary>
    [Theory]
    [InlineData(4, 6, InteractiveTutorialStepEnum.Poignee, "You hold 10 trumps or more")]
    [InlineData(5, 3, InteractiveTutorialStepEnum.Poignee, "You hold 8 trumps or more")]
    [InlineData(5, 3, InteractiveTutorialStepEnum.PlayerCanDiscard, "Tap three cards")]
    public void The_host_counts_for_the_tables_size(
        int players,
        int dogSize,
        InteractiveTutorialStepEnum step,
        string words
    )
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        // The counts are written into the model before the step opens, so its text is made from
        // them and no deal is needed.
        var model = app.Resolve<TarotClientModel>();
        (model.NumberOfPlayers, model.DogSize) = (players, dogSize);
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<TarotUiCatalog>().TutorialSteps.Single(each => each.TutorialStep == step),
                UiCanvasList.InteractiveTutorialPopups
            );
        // Waits for the words to appear, so a text that is filled in a moment after opening still
        // passes.
        app.Until(() => app.Shows(words), 5);
        Assert.Empty(app.Errors);
    }
}
