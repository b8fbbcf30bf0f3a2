using System.Globalization;
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Features.Missions;

/// <summary>A task's text key, its parameters as the player reads them, and the plural that the key takes.</summary>
public static class MissionTexts
{
    public const string TaskPrefix = "Missions.Task.";
    public const string HintPrefix = "Missions.Task.Hint.";

    private static readonly string[] CollectionTypes =
    [
        MissionTypes.CollectionPackWithRarityOrHigher,
        MissionTypes.CollectionStickerWithRarityOrHigher,
        MissionTypes.CollectionPackWithRarityOrHigherV2,
        MissionTypes.CollectionStickerWithRarityOrHigherV2,
    ];

    /// <summary>The task's text, as the missions and the club missions show it.</summary>
    public static string Text(MissionsTaskProgress task, L10N texts) =>
        texts.GetText(Key(TaskPrefix, task), GetMissionTextParameter(task, texts), DescriptionPlural(task));

    /// <summary>What the player does for the task.</summary>
    public static string Hint(MissionsTaskProgress task, L10N texts) =>
        texts.GetText(Key(HintPrefix, task), GetMissionTextParameter(task, texts));

    /// <summary>The type without its version, then each parameter's name but the offset from the base table.</summary>
    public static string Key(string prefix, MissionsTaskProgress task) =>
        prefix
        + string.Concat([
            task.MissionType.Replace("_v2", "", StringComparison.Ordinal),
            .. task
                .MissionParameters.Keys.Where(name => name != MissionTypeParameters.OffsetFromBaseTable)
                .Select(name => "_" + name),
        ]);

    /// <summary>Collection tasks count their rarity from 1 in the description; every other text takes plural 0.</summary>
    public static int DescriptionPlural(MissionsTaskProgress task) =>
        CollectionTypes.Contains(task.MissionType)
        && task.MissionParameters.TryGetValue(MissionTypeParameters.Rarity, out var rarity)
            ? AsInteger(rarity) + 1
            : 0;

    public static object[] GetMissionTextParameter(MissionsTaskProgress task, L10N texts)
    {
        var shown = new List<object>();
        foreach (var (name, value) in task.MissionParameters)
            switch (name)
            {
                case MissionTypeParameters.ItemId:
                    if (value is string itemId)
                    {
                        var id = itemId == ItemConstants.LeaguePointNewEconomy ? ItemConstants.LeaguePoint : itemId;
                        shown.Add(
                            texts.GetText(LocaKeyHelper.GetMissionParameterKey(id), task.Objective)
                                + " "
                                + LocaKeyHelper.GetIconFontText(id)
                        );
                    }
                    break;
                case MissionTypeParameters.RuleSet:
                    if (value is string ruleSet)
                        shown.Add(texts.GetText(LocaKeyHelper.GetRuleSetNameKey(ruleSet)));
                    break;
                case MissionTypeParameters.AccountingMode:
                    if (value is string mode)
                        shown.Add(texts.GetText(LocaKeyHelper.GetAccountingModeNameKey(mode)));
                    break;
                case MissionTypeParameters.Rarity:
                    shown.Add(((long)AsInteger(value) + 1).GetFormattedNumber());
                    break;
                default:
                    shown.Add(((long)AsInteger(value)).GetFormattedNumber());
                    break;
            }
        return [.. shown];
    }

    /// <summary>A stored number or its text; what is neither counts as 0.</summary>
    private static int AsInteger(object? value) =>
        value switch
        {
            int number => number,
            long number => (int)number,
            double number => (int)number,
            float number => (int)number,
            _ => int.TryParse(
                Convert.ToString(value, CultureInfo.InvariantCulture),
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out var parsed
            )
                ? parsed
                : 0,
        };
}
