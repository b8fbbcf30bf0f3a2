/*
 * Builds the developer launcher's screen from the top down: logo, game name, environment buttons,
 * market button and switches. Build collects the controls through out variables and passes them to
 * the DevLauncher component, which gives them their behaviour. Labelled sets a button's text and
 * also serves the developer console.
 */
using Orindel.Art.Kit;
using Orindel.Art.Scenery;

namespace Orindel.Frontend.App.Launcher;

internal static class DevLauncherTemplate
{
    /// <summary>
    /// The screen is built before With runs, so the out variables are filled by the time the
    /// component takes them. The performance switch is hidden but must still exist, as DevLauncher
    /// requires it and subscribes to it.
    /// </summary>
    public static Node Build() =>
        new Node(
            DevLauncher.SceneName,
            Screen(
                Page(
                        Picture(Logo.Wordmark, 640, 176),
                        Title(out var gameName),
                        ButtonRow(
                            Labelled(PrimaryButton(out var development), "Development"),
                            Labelled(SecondaryButton(out var staging), "Staging"),
                            Labelled(GoldButton(out var production), "Production")
                        ),
                        QuietButton(out var market).As(out Label marketText).Width(560),
                        Row(Switch(out var forceAuth), Strong().Says("Always show the sign-in screen")),
                        Switch(out var performanceTest).Hidden()
                    )
                    .Justify(Align.Center)
                    .Gap(40)
            )
        ).With(
            new Canvas(),
            new DevLauncher
            {
                EnvDevelopmentButton = development,
                EnvStagingButton = staging,
                EnvProductionButton = production,
                ForceAuthScreenToggle = forceAuth,
                PerformanceTestToggle = performanceTest,
                MarketButton = market,
                MarketButtonText = marketText,
                GameNameText = gameName,
            }
        );

    // Developer screens come before any texts are loaded, and speak English.
    public static Node Labelled(Node button, string text) => button.As(out Label label).Do(_ => label.Text = text);
}
