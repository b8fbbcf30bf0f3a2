using Orindel.Shared.Games;

namespace Orindel.Shared.Backend.Projects;

public static class FirebaseProjectRegistry
{
    public static readonly Dictionary<
        GameId,
        IReadOnlyDictionary<EnvironmentIdReference, FirebaseProjectSettings>
    > Settings = new()
    {
        [GameId.Lorvix] = SkatFirebaseEnvSettings.Data,
        [GameId.Skat] = SkatFirebaseEnvSettings.Data,
        [GameId.MauMau] = MauMauFirebaseEnvSettings.Data,
        [GameId.Tarot] = TarotFirebaseEnvSettings.Data,
        [GameId.Romme] = RommeFirebaseEnvSettings.Data,
        [GameId.Canasta] = CanastaFirebaseEnvSettings.Data,
        [GameId.VivurOv] = VivurOvFirebaseEnvSettings.Data,
        [GameId.Spades] = SpadesFirebaseEnvSettings.Data,
        [GameId.Backgammon] = BackgammonFirebaseEnvSettings.Data,
    };

    public static FirebaseProjectSettings GetSettings(GameId gameId, EnvironmentIdReference environmentId) =>
        Settings[gameId][environmentId];
}
