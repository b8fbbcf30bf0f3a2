/*
 * Gives each game its own table of projects, keyed by environment and produced by
 * LocalProjects.Of. The tables are static, so each is built once and its settings objects are
 * shared by all readers. Keeping one class per game means that reading one table does not require
 * building the others.
 */
using Orindel.Shared.Games;

namespace Orindel.Shared.Backend.Projects;

/// <summary>
/// Passes a single environment, so the table has just the Development entry and indexing it with
/// another environment throws.
/// </summary>
public static class LorvixFirebaseEnvSettings
{
    public static readonly IReadOnlyDictionary<EnvironmentIdReference, FirebaseProjectSettings> Data = LocalProjects.Of(
        GameId.Lorvix,
        EnvironmentId.Development.Reference
    );
}

/// <summary>
/// Leaves out the environment argument, which makes Of describe every entry of EnvironmentId.All;
/// the tables below do the same.
/// </summary>
public static class SkatFirebaseEnvSettings
{
    public static readonly IReadOnlyDictionary<EnvironmentIdReference, FirebaseProjectSettings> Data = LocalProjects.Of(
        GameId.Skat
    );
}

public static class MauMauFirebaseEnvSettings
{
    public static readonly IReadOnlyDictionary<EnvironmentIdReference, FirebaseProjectSettings> Data = LocalProjects.Of(
        GameId.MauMau
    );
}

public static class TarotFirebaseEnvSettings
{
    public static readonly IReadOnlyDictionary<EnvironmentIdReference, FirebaseProjectSettings> Data = LocalProjects.Of(
        GameId.Tarot
    );
}

public static class RommeFirebaseEnvSettings
{
    public static readonly IReadOnlyDictionary<EnvironmentIdReference, FirebaseProjectSettings> Data = LocalProjects.Of(
        GameId.Romme
    );
}

public static class CanastaFirebaseEnvSettings
{
    public static readonly IReadOnlyDictionary<EnvironmentIdReference, FirebaseProjectSettings> Data = LocalProjects.Of(
        GameId.Canasta
    );
}

public static class VivurOvFirebaseEnvSettings
{
    public static readonly IReadOnlyDictionary<EnvironmentIdReference, FirebaseProjectSettings> Data = LocalProjects.Of(
        GameId.VivurOv
    );
}

public static class SpadesFirebaseEnvSettings
{
    public static readonly IReadOnlyDictionary<EnvironmentIdReference, FirebaseProjectSettings> Data = LocalProjects.Of(
        GameId.Spades
    );
}

public static class BackgammonFirebaseEnvSettings
{
    public static readonly IReadOnlyDictionary<EnvironmentIdReference, FirebaseProjectSettings> Data = LocalProjects.Of(
        GameId.Backgammon
    );
}
