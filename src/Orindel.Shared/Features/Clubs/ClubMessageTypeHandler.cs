namespace Orindel.Shared.Features.Clubs;

/// <summary>The emoji of one kind of feed message, and the parameters that its text takes.</summary>
public sealed record ClubMessageTypeHandler(
    ClubMessageType MessageType,
    EmojiType EmojiType,
    params IReadOnlyList<string> MessageParamKeys
)
{
    /// <summary>Pairs the keys with the values in order. The club's name is filled in when shown, so it takes none.</summary>
    public Dictionary<string, string> BuildMessageParams(IReadOnlyList<string> values)
    {
        var parameters = new Dictionary<string, string>();
        var next = 0;
        foreach (var key in MessageParamKeys)
        {
            if (key == ClubsConstants.MessageParamKeyClubName)
                continue;
            if (next >= values.Count)
                break;
            parameters[key] = values[next++];
        }
        return parameters;
    }

    /// <summary>The values for the text, or null if it takes none. A former member goes by the name stored in the message.</summary>
    public object[]? BuildLocaParams(
        IReadOnlyDictionary<string, string> parameters,
        string clubName,
        IReadOnlyDictionary<string, string> namesByUserId
    )
    {
        return MessageParamKeys.Count == 0 ? null : [.. MessageParamKeys.Select(Resolve)];

        string Parameter(string key) => parameters.GetValueOrDefault(key, "");

        string Resolve(string key) =>
            key switch
            {
                ClubsConstants.MessageParamKeyUserId => namesByUserId.GetValueOrDefault(
                    Parameter(key),
                    Parameter(ClubsConstants.MessageParamKeyUserName)
                ),
                ClubsConstants.MessageParamKeyClubName => clubName,
                _ => Parameter(key),
            };
    }
}
