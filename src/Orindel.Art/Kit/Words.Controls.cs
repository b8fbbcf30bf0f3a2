/*
 * Builds the interactive controls of templates, such as switches, tabs, sliders, dropdowns and
 * text fields. The methods compose plain nodes into looks, attach an engine control to the outer
 * node and hand it out for the caller to drive. The looks follow the control through events
 * subscribed to here, such as Shown and StateChanged, or through nodes given to its properties.
 * Order matters in the chains: DimsWhenOff needs the control already attached, and a special
 * Height must follow Field, which sets its own.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Kit.Looks;
using Orindel.Engine.Controls;
using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;
using Orindel.Engine.Tweening;

namespace Orindel.Art.Kit;

public static partial class Words
{
    /// <summary>
    /// The height of a one-line field; each further line of a text field adds 42, so three lines
    /// give 84 + 2 * 42 = 168.
    /// </summary>
    private const float FieldHeight = 84;
    /// <summary>
    /// How far the knob moves either way from the middle; a 48 wide knob on the 116 wide track then
    /// keeps (116 - 48) / 2 - 26 = 8 to each end.
    /// </summary>
    private const float KnobTravel = 26;

    public static Node Switch(out GenericToggle toggle)
    {
        var node = Pressable(toggle = new GenericToggle(), SwitchFace(false, out var show));
        Tween? sliding = null;
        toggle.Shown += isOn =>
        {
            // A slide still running would go on calling show against the new one.
            sliding?.Kill();
            // A node that is not on view takes its end position at once; otherwise the look slides
            // there from the opposite end.
            if (node.ActiveInHierarchy)
                sliding = node.Stage.Tweens.Value(isOn ? 0f : 1f, isOn ? 1f : 0f, 0.14, show).SetLink(node);
            else
                show(isOn ? 1 : 0);
        };
        return node.Named("Switch").DimsWhenOff();
    }

    /// <summary>A switch whose presenter decides whether it flips.</summary>
    public static Node SwitchButton(out ActivatableButton button) =>
        Choice(out button, SwitchFace(true, out _), SwitchFace(false, out _)).Named("Switch");

    /// <summary>The look of a switch, for a row that is a button as a whole.</summary>
    public static Node SwitchPicture(bool isOn) => SwitchFace(isOn, out _);

    public static Node Checkbox(out GenericToggle toggle) =>
        Check(
                out toggle,
                Stack(Icon(MaterialIconKind.CheckBold, 44)).On(Shapes.Bar(Palette.Go, 16)).OnDark().Size(60),
                Stack(Shape(Shapes.Outline(16, 3), Palette.Stone).Fill()).Hollow(16).Size(60)
            )
            .Named("Checkbox");

    public static Node PageDot(out GenericToggle toggle) =>
        Check(
                out toggle,
                Shape(Shapes.Circle, Palette.Gold).Size(24),
                Shape(Shapes.Circle, Palette.Stone.WithAlpha(0.7f)).Size(18)
            )
            .Named("Dot")
            .Size(36);

    /// <summary>A toggle with a look for on and one for off.</summary>
    public static Node Check(out GenericToggle toggle, Node on, Node off)
    {
        toggle = new GenericToggle();
        toggle.Shown += isOn => (on.Active, off.Active) = (isOn, !isOn);
        // The off look shows until the first Shown event, since the on look starts hidden.
        return Pressable(toggle, off, on.Hidden()).DimsWhenOff();
    }

    /// <summary>An activatable button with a look for each state.</summary>
    public static Node Choice(out ActivatableButton button, Node active, Node inactive, Node? disabled = null)
    {
        button = new ActivatableButton
        {
            StateActive = active,
            StateInactive = inactive,
            StateDisabled = disabled,
        };
        // Only the inactive look starts visible; the others stay hidden until the button's state
        // calls for them.
        Node[] looks = disabled is null ? [inactive, active.Hidden()] : [inactive, active.Hidden(), disabled.Hidden()];
        return Stack(looks).Named("Choice").With(new HitArea(), button);
    }

    /// <summary>A segment of a <see cref="TabStrip"/>.</summary>
    public static Node Tab(out ActivatableButton button, string? key = null, int id = 0)
    {
        var node = Choice(
            out button,
            Face(Strong(key)).On(Shapes.Bar(Palette.Gold)).OnLight(),
            Face(Text(TextStyles.Strong with { Color = Palette.Mist }, key)),
            Face(Strong(key)).Faded(0.25f)
        );
        button.TabId = id;
        return node.Named("Tab").Height(64).MinWidth(160);

        static Node Face(Node label) => Row(label).Pad(36, 0).Fill();
    }

    public static Node TabStrip(out TabBar bar, params IEnumerable<Node> tabs) =>
        Row(tabs).Named("Tabs").Gap(4).Pad(6).Hollow(Shapes.Round).With(new TabBar(), out bar);

    /// <summary>Set the image's fill amount.</summary>
    public static Node ProgressBar(out Image fill, Color? color = null) =>
        new Node(
            "ProgressBar",
            Shape(Shapes.Outline(Shapes.Round, 2), Color.White.WithAlpha(0.24f)).Named("Rim").Cover(),
            new Node("Fill").With(fill = new BarFill(color ?? Palette.Go) { FillAmount = 0 }).Fill(3)
        )
            .Hollow(Shapes.Round, Palette.SandDeep)
            .ClickThrough()
            .Height(28)
            .Wide();

    /// <summary>A progress bar that is driven as a slider is.</summary>
    public static Node SliderBar(out Slider slider, Color? color = null) =>
        ProgressBar(out var fill, color).With(new Slider { Fill = fill, Interactable = false }, out slider);

    public static Node Slider(out Slider slider, Color? color = null)
    {
        var handle = Stack(Shape(Shapes.Bar(color ?? Palette.Sky)).Size(28))
            .On(Shapes.Panel(Color.White, Shapes.Round));
        // The rail is inset by 28, half of the handle's 56, so a handle centred on either end of
        // it stays inside the slider.
        return new Node(
            "Slider",
            ProgressBar(out var fill, color ?? Palette.Sky).Wide(12),
            new Node("Rail", handle.Size(56)).Fill(new(28, 0))
        )
            .With(new HitArea(), slider = new Slider { Fill = fill, Handle = handle })
            .Height(64)
            .Wide()
            .DimsWhenOff();
    }

    public static Node Dropdown(out Dropdown dropdown) =>
        Row(Body(out var caption).Left().Wrapping(false).Typed().Flex(), Icon(MaterialIconKind.ChevronDown))
            .Named("Dropdown")
            .Pad(24, 0)
            .Field()
            .With(new Dropdown { Caption = caption, ListTemplate = DropdownList }, out dropdown)
            .DimsWhenOff();

    /// <param name="lines">More than one makes the text wrap.</param>
    public static Node TextField(out InputField input, string? placeholderKey = null, int lines = 1)
    {
        var text = Body(out var label).Left().Wrapping(lines > 1).Styled(style => style with { MinSize = null });
        var hint = Body(out var placeholder, placeholderKey).Left().Faded(0.45f).Fill();
        // Several lines span the viewport, so that they wrap at its width; a single line is only
        // pinned to the left edge and is clipped where it runs past the viewport.
        var viewport = new Node(
            "Viewport",
            lines > 1 ? [hint.Top(), text.Top().Dock(Edge.Top).Wide()] : [hint, text.Dock(Edge.Left)]
        );
        var ring = Shape(Shapes.Outline(20, 4), Palette.Sky).Fill().Hidden();
        input = new InputField
        {
            Label = label,
            Placeholder = placeholder,
            SelectionColor = Palette.Sky.WithAlpha(0.35f),
        };
        input.FocusChanged += hasFocus => ring.Active = hasFocus;
        return new Node("TextField", viewport.With(new ClipMask { Padding = -4 }).Fill(new(24, 20)), ring)
            .Field()
            .Height(FieldHeight + (lines - 1) * 42)
            .With(input)
            .DimsWhenOff();
    }

    /// <summary>
    /// Makes a node look like an input. The rim uses Cover, so a row's layout passes over it, and
    /// it is sent to the back only after it has a parent, to lie behind the content.
    /// </summary>
    private static Node Field(this Node node) =>
        node.On(Shapes.Well(Color.White, 20))
            .OnLight()
            .Size(520, FieldHeight)
            .Do(_ => Shape(Shapes.Outline(20, 2), Palette.SandDeep).Cover().Do(rim => node.Add(rim)).SendToBack());

    /// <summary>
    /// Requires a control on the node already. Each state but Disabled sets the alpha to 1,
    /// replacing one that the node was given before.
    /// </summary>
    private static Node DimsWhenOff(this Node node) =>
        node.Do(_ =>
            node.Require<Control>().StateChanged += state => node.Faded(state == ControlState.Disabled ? 0.5f : 1)
        );

    /// <summary>
    /// Hands out the function that places the knob and colours the track: 0 is off, 1 is on, and
    /// 0.5 puts the knob at x = 0 with a colour midway between Stone and Go.
    /// </summary>
    private static Node SwitchFace(bool isOn, out Action<float> show)
    {
        var (track, knob) = (new Image(Shapes.Pill), Shape(Shapes.Circle).Size(48));
        show = position =>
        {
            track.Color = Color.Lerp(Palette.Stone, Palette.Go, position);
            knob.AnchoredPosition = new Vector2(float.Lerp(-KnobTravel, KnobTravel, position), 0);
        };
        show(isOn ? 1 : 0);
        return new Node("Track", knob).With(track).Size(116, 62);
    }

    private static Node DropdownList(Dropdown dropdown)
    {
        const float rowHeight = 68;
        var list = ScrollList(out var view, dropdown.Options.Select(Option));
        // The height below counts 68 for each row, which holds only without gaps between them.
        view.Content.Gap(0);
        // Three options give 3 * 68 + 32 = 236; from six on the height stays at 5.5 * 68 + 32 =
        // 406 and the list scrolls.
        return Panel(list).Pad(8).Height(Math.Min(dropdown.Options.Count, 5.5f) * rowHeight + 32);

        Node Option(string text, int index)
        {
            var label = Body().Left().Wrapping(false).Typed().Says(text).Flex();
            var row = Row(label).Pad(20, 0).With(new Image(Shapes.Rounded(20)), out var plate).Fill();
            var node = Pressable(out var button, row).Height(rowHeight).Wide();
            button.Animate = false;
            button.Clicked += () => dropdown.Choose(index);
            button.StateChanged += Show;
            // Gives the plate its first colour, before any StateChanged event.
            Show(ControlState.Normal);
            return node;

            // The chosen option is gold in every state; the others are clear at rest and sand
            // otherwise. The choice is read from the dropdown at each call.
            void Show(ControlState state) =>
                plate.Color =
                    index == dropdown.Value ? Palette.Gold
                    : state == ControlState.Normal ? Color.Clear
                    : Palette.Sand;
        }
    }
}
