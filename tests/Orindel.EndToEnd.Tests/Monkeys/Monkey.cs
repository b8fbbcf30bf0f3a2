/*
 * Each call of Act weighs the deeds for the present moment, makes one and steps the app a random
 * number of frames. Deeds reach the app through the paw or straight through its input, and those
 * at a card table go to the table monkey. Aim draws on the click counts, which last as long as the
 * monkey, so controls aimed at less often are likelier to come next. One Random serves this class
 * and the table monkey, so an added, removed or reordered draw changes everything a seed does
 * after it.
 */
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Account;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Utilities;
using Orindel.TestAutomation.Input;

namespace Orindel.EndToEnd.Tests.Monkeys;

/// <summary>Does at random whatever a mouse, a keyboard and a window allow, and prefers what it hasn't tried yet.</summary>
internal sealed class Monkey(HeadlessApp app, Paw paw, Random random)
{
    private static readonly (int Width, int Height)[] Sizes =
    [
        (1280, 720),
        (1024, 768),
        (1920, 1080),
        (640, 360),
        (1700, 420),
        (640, 1000),
    ];

    /// <summary>
    /// Each text strains a field in its own way: a lone blank, markup, stray braces and quotes,
    /// joined emoji, right-to-left script, line breaks, and 300 letters in a row.
    /// </summary>
    private static readonly string[] Texts =
    [
        "Marlene",
        "7",
        " ",
        "Größe ÄÖÜ",
        "<b>bold",
        "</color><sprite name=none>",
        "{0} {",
        "'; --\\\"",
        "🂡👩‍👩‍👧",
        "مرحبا 你好",
        "one\ntwo\t",
        new('W', 300),
    ];

    // Taken as often as the others, these would end every match and tutorial in its first minute.
    private static readonly string[] Exits = ["LeaveTableButton", "SkipTutorialButton", "CancelButton", "Button_Quit"];

    /// <summary>
    /// Keyed by node path, so a control that is built anew under the same path keeps its count.
    /// </summary>
    private readonly Dictionary<string, int> clicks = [];
    private readonly TableMonkey table = new(app, paw, random);

    private InputSystem Input => app.Stage.Input;

    public void Act()
    {
        // The weights are relative. Away from a table and with no input field in focus they add up
        // to 100.6, so a plain click at 45 comes up about 45% of the time; at a table they add up
        // to 121.6, and Play at 35 comes up about 29%.
        var isSeated = table.IsSeated;
        (double Weight, Action Make)[] deeds =
        [
            (isSeated ? 12 : 45, () => paw.Click(Aim())),
            (8, ClickTwice),
            (5, ClickTwoThings),
            (6, Pounce),
            (1, Hammer),
            (7, () => paw.Click(Anywhere())),
            (6, () => paw.Drag(Somewhere(), Somewhere(), random.Next(1, 20))),
            (2, HoldAndMeddle),
            (4, TurnWheel),
            (4, () => paw.Press(Key.Escape)),
            (3, PressKey),
            (Input.Focus is InputField ? 40 : 1, Type),
            (1, Resize),
            (0.5, Draw),
            (1, () => app.Wait(random.Next(2, 8))),
            (0.1, GoAway),
            (isSeated ? 0 : 6, () => table.SitDown()),
            (isSeated ? 25 : 0, table.Fiddle),
            (isSeated ? 35 : 0, table.Play),
        ];
        random.Pick(deeds, deed => deed.Weight).Make();
        // Zero frames let the next deed follow before the app has moved on, and 25 stands twice to
        // come up in two of eight picks.
        app.Host.Step(random.Pick([0, 1, 3, 8, 15, 25, 25, 40]));
    }

    private Vector2 Anywhere() => random.PointIn(paw.Window);

    private Vector2 Somewhere() => random.OneIn(2) ? Anywhere() : Aim();

    private Vector2 Aim()
    {
        // Drawn once for the whole aim: in one of twenty, all the exits join the targets.
        var mayLeave = random.OneIn(20);
        if (paw.Controls().FindAll(target => mayLeave || !Exits.Contains(target.Node.Name)) is not [_, ..] targets)
            return Anywhere();

        var target = random.Pick(targets, Curiosity);
        // Counts the aim and not the click, so a drag or a turn of the wheel that starts from Aim
        // raises it too.
        clicks[target.Node.Path] = clicks.GetValueOrDefault(target.Node.Path) + 1;
        return target.Point;
    }

    /// <summary>
    /// A fresh control weighs 1, one aimed at once 1/2, three times 1/4. The weight never reaches
    /// zero, so nothing is ruled out.
    /// </summary>
    private double Curiosity(Target target) => 1.0 / (1 + clicks.GetValueOrDefault(target.Node.Path));

    private void ClickTwice()
    {
        // The point is kept, not the control: the second click, 0 to 7 frames later, hits whatever
        // lies there by then.
        var point = Aim();
        paw.Click(point);
        app.Host.Step(random.Next(8));
        paw.Click(point);
    }

    // The second is aimed before the first has had its effect.
    private void ClickTwoThings()
    {
        var (first, second) = (Aim(), Aim());
        paw.Click(first);
        Strike(second);
    }

    // Races lie in the few frames in which one view gives way to the next.
    private void Pounce()
    {
        var (first, second) = (Aim(), Aim());
        // Copied before the click, so that the loop can tell when the views change; it gives up
        // after 120 frames.
        var before = app.InFrontOfLobby.ToList();
        paw.Click(first);
        for (var frame = 0; frame < 120 && app.InFrontOfLobby.SequenceEqual(before); frame++)
            app.Host.Step();
        // The third aim sees the new view. It is made even if another point is picked, and counts
        // its target all the same.
        Strike(random.Pick([first, second, Aim()]));
    }

    private void Hammer()
    {
        var point = table.IsSeated ? table.Somewhere() : Aim();
        for (var blows = random.Next(5, 30); blows > 0; blows--)
            Strike(point);
    }

    private void Strike(Vector2 point)
    {
        if (random.OneIn(4))
            paw.Press(Key.Escape);
        else
            paw.Click(point);
    }

    private void HoldAndMeddle()
    {
        var from = table.IsSeated ? table.Somewhere() : Aim();
        // Stretched by 1.2, the point can lie outside the window: 1200 across becomes 1440 in a
        // window 1280 wide.
        var to = random.OneIn(2) ? from : Anywhere() * 1.2f;
        paw.Note($"hold {paw.Describe(from)} and move to {paw.Describe(to)}");
        Input.PressPointer(from);
        Input.MovePointer(to);
        app.Host.Step(3);
        // Happens while the pointer is still pressed, so the release below may meet another view,
        // another window size or no pointer.
        random.Pick<Action>([() => paw.Press(Key.Escape), Resize, TurnWheel, Input.RemovePointer, () => app.Wait(8)])();
        app.Host.Step(random.Next(30));
        paw.Note("let go");
        Input.ReleasePointer(to);
        app.Host.Step();
    }

    private void TurnWheel()
    {
        var (point, notches) = (Somewhere(), random.Next(-12, 13));
        paw.Note($"wheel {notches} over {paw.Describe(point)}");
        Input.MovePointer(point);
        Input.TurnWheel(random.OneIn(4) ? new(notches, 0) : new(0, notches));
        app.Host.Step();
    }

    private void PressKey() =>
        paw.Press(
            random.Pick(Enum.GetValues<Key>()),
            random.OneIn(3) ? random.Pick(Enum.GetValues<KeyModifiers>()) : KeyModifiers.None
        );

    private void Type()
    {
        var text = random.Pick(Texts);
        paw.Note($"type '{text}'");
        app.Host.Type(text);
        for (var keys = random.Next(4); keys > 0; keys--)
            PressKey();
    }

    private void Resize()
    {
        var (width, height) = random.OneIn(4) ? (random.Next(640, 1600), random.Next(360, 1000)) : random.Pick(Sizes);
        paw.Note($"resize to {width}x{height}");
        app.Stage.Screen.Resize(width, height);
        app.Host.Step();
    }

    private void Draw() => app.Host.Render().Dispose();

    // At the table for long enough to be missed; elsewhere for long enough that offers and bonuses come and go.
    private void GoAway()
    {
        var isSeated = table.IsSeated || app.IsOpen(nameof(UiCatalog.MatchmakingPopup));
        // Elsewhere the choices run from 5 minutes to 50 hours, too long to play through frame by
        // frame, so the app waits 2 seconds and skips the rest. At a table the 20 to 89 seconds
        // are waited out in full.
        var time = isSeated
            ? TimeSpan.FromSeconds(random.Next(20, 90))
            : TimeSpan.FromMinutes(random.Pick([5, 80, 1500, 3000]));
        paw.Note($"go away for {time}");
        app.Stage.App.HasFocus = random.OneIn(2);
        app.Wait(isSeated ? time.TotalSeconds : 2);
        if (!isSeated)
            app.Host.Skip(time);
        app.Stage.App.HasFocus = true;
    }
}
