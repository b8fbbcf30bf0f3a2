using Newtonsoft.Json;

namespace Orindel.Shared.CoreGame.Messages;

public static class KeyedMessageJson
{
    /// <summary>
    /// The JSON of keyed messages: short type names, and defaults left out. A missing member is refilled from its
    /// <c>[DefaultValue]</c> (or zero), never from its initialiser.
    /// </summary>
    public static JsonSerializerSettings Settings(KnownSerializationTypesBinder binder) =>
        new()
        {
            Formatting = Formatting.None,
            TypeNameHandling = TypeNameHandling.Auto,
            SerializationBinder = binder,
            DefaultValueHandling = DefaultValueHandling.IgnoreAndPopulate,
        };
}
