using System.Security.Cryptography;
using System.Text;
using Orindel.Shared.Configuration;

namespace Orindel.Server.GameDesign;

/// <summary>One configuration value as it is served.</summary>
/// <param name="Name">A hash of the content, because clients cache a variant for good.</param>
public sealed record ConfigVariant(Guid ValueId, string Name, string Json)
{
    public static ConfigVariant Of(ConfigValue value)
    {
        var json = ConfigJsonConvert.SerializeValue(value.Value);
        return new(value.Id, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(json)), 0, 16), json);
    }
}
