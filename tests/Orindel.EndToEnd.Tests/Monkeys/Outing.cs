using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.Monkeys;

/// <summary>
/// Who plays what, in which language. Seeds in a row go through the games; any eight times as many seeds in a row as
/// there are games have every mix of the three.
/// </summary>
internal sealed record Outing(int Seed)
{
    private static readonly int[] Levels = [2, 3, 5, 9, 12, 30, 100];
    private static readonly long[] Purses = [0, 250, 2_500, 25_000, 25_000, 4_000_000, 9_000_000_000];

    public static IReadOnlyList<GameId> Games { get; } = [.. GameDescriptors.Ids.Order()];

    public GameId Game => Games[Seed % Games.Count];
    public LanguageId Language => Seed / Games.Count % 2 == 0 ? LanguageId.English : LanguageId.German;

    /// <summary>Null for a newcomer.</summary>
    public Veteran? Player { get; } = Seed / Games.Count / 2 % 4 == 0 ? null : PickVeteran(new Random(Seed));

    public HeadlessApp Start()
    {
        var app = new HeadlessApp(new Options { Game = Game, Seed = Seed }, Player);
        app.Stage.Preferences.SetInt(LocalizationService.SelectedSystemLanguagePlayerPrefsKey, (int)Language);
        return app;
    }

    public override string ToString() =>
        $"Seed {Seed}: {Game} in {Language}, "
        + (Player is null ? "a newcomer" : $"level {Player.Level} with {Player.Chips} chips");

    private static Veteran PickVeteran(Random random) =>
        new()
        {
            Level = random.Pick(Levels),
            Chips = random.Pick(Purses),
            GamesFinished = random.Pick([1, 2, 6, 6, 40]),
        };
}
