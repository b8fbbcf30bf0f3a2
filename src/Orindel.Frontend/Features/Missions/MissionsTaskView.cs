using Orindel.Art;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Shared.Features.Missions;

namespace Orindel.Frontend.Features.Missions;

/// <summary>A daily task whose parameters are numbers, and how far it has come.</summary>
public sealed class MissionsTaskView : Component
{
    private const string HiddenParameter = "offset_from_base_table";

    public required Label MissionText { get; init; }
    public required ProgressBarWidget ProgressBarWidget { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public static Node Build(out MissionsTaskView view) =>
        Panel(
                Palette.Paper,
                Emblem(MaterialIconKind.ClipboardCheck, Palette.Go, 112),
                Body(out var text),
                Meter(out var progress)
            )
            .Named("MissionTask")
            .With(new MissionsTaskView { MissionText = text, ProgressBarWidget = progress }, out view);

    public void Init(MissionsTaskProgress task)
    {
        var parameters = task.MissionParameters;
        var key = string.Join(
            '_',
            [task.MissionType.Replace("_v2", ""), .. parameters.Keys.Where(name => name != HiddenParameter)]
        );
        L10N.SetText(
            MissionText,
            "Missions.Task." + key,
            [.. parameters.Values.Select(value => value is long number ? number.GetFormattedNumber() : value)]
        );
        ProgressBarWidget.InitTextTemplate(task.ObjectiveCounter, task.Objective, "{0}/{1}");
    }
}
