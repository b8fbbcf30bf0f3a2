using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Frontend.Matchmaking.TableModifiers;

public interface ITableModsClientService
{
    Task StartService();

    Task Refresh();

    bool HasAnyTableMods();

    List<RunningTableModsProgress> GetActiveTableMods();

    RunningTableModsProgress? GetLastTableMod();

    bool CheckTableModNews();

    /// <summary>True when the onboarding was due and the player has been through it.</summary>
    Task<bool> CheckTableModOnboarding();

    int GetFeatureUnlockLevel();

    /// <summary>By table id.</summary>
    Dictionary<string, (int Offset, string Kind)> GetTableModTableOffsets();
}
