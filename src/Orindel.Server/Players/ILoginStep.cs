using Orindel.Server.Functions;

namespace Orindel.Server.Players;

/// <summary>What a topic does at each login, once the player's documents exist. Steps are found by their type.</summary>
public interface ILoginStep
{
    void OnLogin(Call call, bool isNewPlayer);
}
