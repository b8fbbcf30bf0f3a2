/*
 * Brings the app back to the lobby and sends the monkey out again. Walk presses on once a second
 * until the lobby has stayed clear, with the keeper checking after each second, and fails the test
 * if that takes too long. SetOutAgain then asks for a table or runs an errand, which presumes that
 * Walk has just ended. At the end of a run AskForATable shows that the lobby still answers.
 */
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Account;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Shared.Features.Tournaments;
using Orindel.TestAutomation.Input;

namespace Orindel.EndToEnd.Tests.Monkeys;

/// <summary>Finds back to the lobby from anywhere, with the means of a player who has no time to finish a match.</summary>
internal sealed class WayHome(HeadlessApp app, Paw paw, Keeper keeper, Random random)
{
    private const int MostSeconds = 120;

    /// <summary>
    /// In order of preference: with both LeaveTableButton and MenuButton in reach, the first is the
    /// one to click.
    /// </summary>
    private static readonly string[] Signposts =
    [
        "Button_AcceptTerms",
        "Button_Guest",
        "SkipTutorialButton",
        "LeaveTableButton",
        "ToLobbyButton",
        "CancelButton",
        "MenuButton",
    ];

    // Left to itself a monkey spends its life in the shop, which has the most doors. The meta screens are errands too,
    // where a game has them.
    private static readonly string[][] Errands =
    [
        ["Button_Menu"],
        ["Button_Menu", "Button_Settings"],
        ["Button_Menu", "Button_Settings", "Button_Language"],
        ["Button_Profile", "Button_EditProfile"],
        ["Button_Profile", "Button_EditProfile", "Button_EditName"],
        ["Button_Inbox"],
        ["Button_League"],
        ["Button_Missions"],
        ["Button_Clubs"],
        ["Button_Tournaments"],
        ["Button_Albums"],
        ["EventTile"],
        [],
    ];

    private bool IsHome => app.IsOpen(nameof(UiCatalog.HomeScreen)) && !app.InFrontOfLobby.Any();

    public void Walk()
    {
        paw.Note("head for the lobby");
        // Home must hold for three looks in a row, one second apart; a popup that appears after
        // the second look sets the count back to 0.
        for (int second = 0, clearFor = 0; clearFor < 3; second++, clearFor = IsHome ? clearFor + 1 : 0)
        {
            Assert.True(second < MostSeconds, "There is no way back to the lobby.");
            if (!IsHome)
                Step(second);
            app.Wait(1);
            keeper.Check();
        }
        Assert.True(app.FindButton("Button_Menu") is not null, "The lobby takes no clicks.");
    }

    public void SetOutAgain()
    {
        if (random.OneIn(2))
        {
            AskForATable();
            // One time in four the monkey gets going at once, while the table may still be
            // opening.
            app.Wait(random.OneIn(4) ? 0 : 6);
            return;
        }

        // A door that is missing is passed over, and the next is still tried. The empty errand
        // leaves the monkey in the lobby.
        foreach (var name in random.Pick(Errands))
        {
            if (paw.Controls().Find(control => control.Node.Name == name) is { } door)
                paw.Click(door.Point);
            app.Wait(0.6);
        }
    }

    /// <summary>A lobby can look well while the flow behind it is stuck.</summary>
    public void AskForATable()
    {
        // With no open table in reach nothing is clicked, and so nothing is demanded.
        if (new TableMonkey(app, paw, random).SitDown())
            app.Until(() => !IsHome, seconds: 10, "the lobby to answer a click on a table");
    }

    private void Step(int second)
    {
        // A node without a Control counts as usable; only one that is switched off is left out.
        var controls = paw.Controls().FindAll(control => control.Node.Get<Control>() is not { IsInteractable: false });
        var signpost = Signposts
            .SelectMany(name => controls.Where(control => control.Node.Name == name))
            .FirstOrDefault();
        // Keeps the random answers below away from the popup that quits the game.
        var answers = controls.FindAll(control => control.Node.GetInParents<QuitGamePopupPresenter>() is null);
        // A signpost is followed four times in five. Otherwise seconds 2, 5, 8 and so on try a
        // random answer, and the rest press Escape, so a signpost that leads nowhere can't hold up
        // the walk.
        if (signpost is not null && !random.OneIn(5))
            paw.Click(signpost.Point);
        else if (second % 3 == 2 && answers is not [])
            paw.Click(random.Pick(answers).Point);
        else
            paw.Press(Key.Escape);
    }
}
