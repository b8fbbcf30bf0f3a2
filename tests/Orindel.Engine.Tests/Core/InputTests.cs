/*
 * Checks how the stage's input system finds the nodes under a point and delivers presses, drags,
 * hovers and keys to their handlers. Areas give nodes something to hit, while the small components
 * at the end write each event they receive through Note. Journal returns what was noted since it
 * was last read, so each assertion covers only the steps just before it, and a test must read it
 * in sequence. Pointer input is queued and takes effect when frames run, which is why the tests
 * step the host after pressing or moving.
 */
using Orindel.Engine.Input;
using Orindel.Engine.Layout;
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Tests.Core;

public sealed class InputTests : StageTest
{
    private InputSystem Input => Stage.Input;

    [Fact]
    public void HitsAreListedFrontFirstAcrossCanvases()
    {
        Stage.Scenes.Project.Add(new Node("Top", Area("top")).With(new Canvas { SortOrder = 5 }));
        Host.Canvas.Add(
            Area("lifted").With(new Canvas { SortOrder = 9 }),
            Area("parent").Add(Area("child")),
            Area("invisible").With(new CanvasGroup { Alpha = 0 }),
            Area("transparent").With(new CanvasGroup { BlocksRaycasts = false }),
            Area("switched off").With(new Canvas { Enabled = false })
        );
        // Canvas order decides first (9, 5, then the host's own), then later siblings come before
        // earlier ones and a child before its parent. Zero alpha still takes hits; a group that
        // lets raycasts through and a disabled canvas do not.
        Assert.Equal("lifted top invisible child parent", HitsAt(0, 0));

        Host.Canvas.Find("parent")!.BringToFront();
        Assert.Equal("lifted top child parent invisible", HitsAt(0, 0));
    }

    [Fact]
    public void HitsHeedRotationClipsAndCutouts()
    {
        var bar = Host.Show(Area("bar", 400, 20));
        bar.Rotation = 45;
        // The bar now runs along the diagonal: (100, 100) is 141 from its centre, within its half
        // length of 200, while (100, 0) lies about 71 to the side of a bar only 10 to each side.
        Assert.Equal(("bar", ""), (HitsAt(100, 100), HitsAt(100, 0)));

        bar.SetParent(Host.Show(Box("Window", 200, 200).With(new ClipMask { Radius = 100 })));
        // A radius of 100 makes the 200 by 200 window a circle. (60, 60) is 85 from the centre and
        // inside; (90, 90) is 127 away and clipped, though within the square.
        Assert.Equal(("bar", ""), (HitsAt(60, 60), HitsAt(90, 90)));

        Host.Show(new Node("dim").Fill().With(new CutoutOverlay { Cutouts = [new(Host.Show(Box("Hole", 50, 50)))] }));
        // The hole reaches 25 from the centre, so the overlay lets (0, 0) through to the bar but
        // is hit first at (60, 60).
        Assert.Equal(("bar", "dim bar"), (HitsAt(0, 0), HitsAt(60, 60)));
    }

    [Fact]
    public void AClickBubblesAndNeedsItsReleaseOnTheSameHandler()
    {
        Host.Show(new Node("button", Area("label")).With(new Pressable(Note)));

        Host.Click(At(0, 0));
        // The label is what was hit, but it has no handler, so the events go up to the button.
        Assert.Equal("enter, down, up, click", Journal());

        Host.Drag(At(0, 0), At(300, 0), frames: 1);
        // No second enter, since the pointer never left the button after the click. The release
        // over empty space still brings the pressed handler its up, but no click.
        Assert.Equal("down, exit, up", Journal());
    }

    [Fact]
    public void AClickGoesToWhatWasThereWhenItWasMadeThoughAViewCameUpBeforeItsFrame()
    {
        Host.Show(new Node("button", Area("label")).With(new Pressable(Note)));
        Input.PressPointer(At(0, 0));
        Input.ReleasePointer(At(0, 0));

        // An answer from the network, taken between frames, opens a card over the button.
        Stage.Post(() => Host.Show(Cover()));
        Stage.RunPosted();
        Host.Step(2);
        // Hover follows the tree as it now is and enters the cover, while the press and release
        // keep the target they had when they were made. Two frames are needed because press and
        // release take one each.
        Assert.Equal("cover enter, down, up, click", Journal());

        Host.Click(At(0, 0));
        Assert.Equal("cover down, cover up, cover click", Journal());
    }

    [Fact]
    public void InAWindowOnlyWhatHasBeenDrawnTakesAPress()
    {
        using var window = new Stage(new SteppedClock());
        using var entered = window.Enter();
        window.Screen.Resize(1920, 1080);
        var canvas = window.Scenes.Project.Add(new Node("Canvas").With(new Canvas()));
        var button = canvas.Add(new Node("button", Area("label")).With(new Pressable(Note)));
        var frames = 0;
        void Frame(int count = 1)
        {
            // The callback stands in for drawing; counting its calls proves at the end that frames
            // were really drawn.
            for (var i = 0; i < count; i++)
                window.RunFrame(() => frames++);
        }

        window.Input.PressPointer(At(0, 0));
        window.Input.ReleasePointer(At(0, 0));
        Frame(2);
        // Nothing had been drawn when this press was made, so it is dropped and only the hover
        // arrives.
        Assert.Equal("enter", Journal());

        window.Input.PressPointer(At(0, 0));
        window.Input.ReleasePointer(At(0, 0));
        canvas.Add(Cover());
        Frame(2);
        // The cover was added after the press and had not been drawn, so the click still belongs
        // to the button.
        Assert.Equal("exit, cover enter, down, up, click", Journal());

        window.Input.PressPointer(At(0, 0));
        window.Input.ReleasePointer(At(0, 0));
        Frame(2);
        Assert.Equal("cover down, cover up, cover click", Journal());
        Assert.True(frames > 0);
    }

    [Fact]
    public void AnAncestorsDragTakesThePressOverAndOutlivesTheNodeThatWasHit()
    {
        var button = Area("button").With(new Pressable(Note));
        var pager = new Node("pager", button).With(new Draggable(Note, Axis.Horizontal));
        Host.Show(new Node("list", pager).With(new Draggable(Note, Axis.Vertical)));

        Input.PressPointer(At(0, 0));
        Input.MovePointer(At(0, 2));
        Host.Step(2);
        // A move of 2 is too short to start a drag, so the button keeps its press.
        Assert.Equal("enter, down", Journal());

        Input.MovePointer(At(0, 20));
        Input.MovePointer(At(0, 30));
        Host.Step(2);
        // The pager refuses a drag without horizontal movement, so the list beyond it takes over
        // and the button gets its up without a click. Both moves arrive as one step of 28, from 2
        // to 30.
        Assert.Equal("up, list begin, list drag 28", Journal());

        button.Destroy();
        Input.ReleasePointer(At(0, 430));
        Host.Step();
        // The release also moves the pointer, from 30 to 430, so a last drag of 400 comes before
        // the end.
        Assert.Equal("list drag 400, list end", Journal());
    }

    [Fact]
    public void AQuickClickIsSeenAsTwoFramesOfThePointer()
    {
        Input.PressPointer(At(0, 0));
        Input.ReleasePointer(At(0, 0));

        Host.Step();
        Assert.True(Input.Pointer is { IsDown: true, WasPressed: true, WasReleased: false });
        Host.Step();
        Assert.True(Input.Pointer is { IsDown: false, WasPressed: false, WasReleased: true });
    }

    [Fact]
    public void KeysGoToTheFocusAndAnUnusedEscapeIsTheBackKey()
    {
        Input.BackPressed += () => Note("back");
        Input.Focus = Host.Show(Area("field")).Attach(new Typist(Note));

        Host.Type("a");
        Host.Press(Key.Escape);
        Host.Click(At(0, 0));
        // The typist uses Escape, so no "back" is noted, and a click on the field itself leaves
        // its focus alone.
        Assert.Equal("focus True, a, Escape", Journal());

        Host.Click(At(300, 0));
        Host.Type("b");
        Host.Press(Key.Escape);
        // The click beside the field takes the focus away; "b" then reaches nobody and Escape
        // falls through to BackPressed.
        Assert.Equal("focus False, back", Journal());
    }

    private static Node Area(string name, float width = 100, float height = 100) =>
        Box(name, width, height).With(new HitArea());

    /// <summary>
    /// The card is 400 wide and high, enough to hide the button's area, and the prefix tells the
    /// cover's events from the button's in the shared journal.
    /// </summary>
    private Node Cover() =>
        new Node("cover", Area("card", 400, 400)).With(new Pressable(line => Note($"cover {line}")));

    private string HitsAt(float x, float y) => string.Join(' ', Input.HitTest(At(x, y)).Select(node => node.Name));

    private sealed class Pressable(Action<string> note)
        : Component,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler,
            IPointerHoverHandler
    {
        public void OnPointerDown(PointerEvent pointer) => note("down");

        public void OnPointerUp(PointerEvent pointer) => note("up");

        public void OnPointerClick(PointerEvent pointer) => note("click");

        public void OnPointerEnter(PointerEvent pointer) => note("enter");

        public void OnPointerExit(PointerEvent pointer) => note("exit");
    }

    private sealed class Draggable(Action<string> note, Axis axis) : Component, IDragHandler
    {
        /// <summary>
        /// Accepts only movement along its own axis, which is how nested draggables divide a
        /// gesture between them.
        /// </summary>
        public bool AcceptsDrag(PointerEvent pointer) => pointer.Delta[(int)axis] != 0;

        public void OnBeginDrag(PointerEvent pointer) => note($"{Node.Name} begin");

        public void OnDrag(PointerEvent pointer) => note($"{Node.Name} drag {pointer.Delta[(int)axis]}");

        public void OnEndDrag(PointerEvent pointer) => note($"{Node.Name} end");
    }

    private sealed class Typist(Action<string> note) : Component, IKeyboardHandler
    {
        /// <summary>
        /// Returning true marks the key as used, which keeps Escape from becoming the back key.
        /// </summary>
        public bool OnKey(Key key, KeyModifiers modifiers)
        {
            note(key.ToString());
            return true;
        }

        public void OnText(string text) => note(text);

        public void OnFocusChanged(bool hasFocus) => note($"focus {hasFocus}");
    }
}
