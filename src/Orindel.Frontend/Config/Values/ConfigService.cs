/*
 * Supplies the configuration and applies the variants assigned by the backend. LoadConfig asks for
 * the assignments, reads each variant's document through ReadVariant, hands the serialized values
 * to the manager as overrides and has it create the configuration anew. ReadVariant tries the
 * local cache first and goes to the server only when ReadCached gives null. Until LoadConfig has
 * finished, Values holds the defaults built at construction.
 */
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Platform.Cloud.Documents;
using Orindel.Shared.Backend;
using Orindel.Shared.Configuration;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Values;

namespace Orindel.Frontend.Config.Values;

/// <summary>Starts with the game's defaults, and rebuilds them with the variants that the backend assigns.</summary>
public sealed class ConfigService<T>(
    ITypedConfigManager<T> manager,
    IBackendService backend,
    IBackendSettings backendSettings,
    IFirebaseService cloud,
    IFirebaseSettings cloudSettings
) : IConfigService
    where T : ISharedConfig
{
    public ISharedConfig Values { get; private set; } = manager.CreateConfig();

    public async Task LoadConfig()
    {
        var response = await backend.Call<ConfigRequests.GetVariants.ResponsePayload>(
            backendSettings.MetaGameInfo,
            ConfigRequests.GetVariants.RequestType,
            new ConfigRequests.GetVariants.RequestPayload()
        );
        // A null response fails here too, since null is not equal to Success.
        if (response?.ErrorCode != RequestErrorCode.Success)
            throw new InvalidOperationException("Config update check failed");

        // Reads all assigned variants concurrently; values with a missing or empty variant keep
        // their default. One failed read makes the await throw before any override is set, so the
        // manager is not left half updated.
        var overrides = await Task.WhenAll(
            from value in manager.GetValues()
            let variant = response.Payload?.Variants?.GetValueOrDefault(value.Id)
            where !string.IsNullOrEmpty(variant)
            select ReadVariant(value, variant)
        );
        foreach (var (value, serializedValue, variant) in overrides)
        {
            // The variant was still fetched, but a hardcoded value keeps what it has and the log
            // tells of it.
            if (value.Hardcoded)
                Log.Warning($"Hardcoded config ID '{value.Id}' has ignored backend override variant {variant}");
            else
                manager.SetOverride(value.Id, serializedValue, variant);
        }

        // Creates a new object, so code that kept the earlier Values goes on seeing the old
        // settings; read the property again after loading.
        if (overrides.Length > 0)
            Values = manager.CreateConfig();
    }

    private static async Task<DocumentSnapshot?> ReadCached(DocumentReference document)
    {
        try
        {
            // A cached snapshot may stand for a document that does not exist; it is treated as a
            // miss, so the server decides.
            return await document.GetSnapshotAsync(Source.Cache) is { Exists: true } snapshot ? snapshot : null;
        }
        catch (CloudDatabaseException error) when (error.ErrorCode == DocumentErrorCode.Unavailable)
        {
            // Not in the cache is no failure here; other database errors pass through to
            // LoadConfig's caller.
            return null;
        }
    }

    // A variant never changes under its name, so a cached one is as good as the server's.
    private async Task<OverrideInfo> ReadVariant(ConfigValue value, string variant)
    {
        var path = ConfigFirestoreHelper.GetFrontendVariantDocumentPath(
            cloudSettings.RootDocumentPath,
            value.Id,
            variant
        );
        var document = cloud.Firestore.Document(path);
        var snapshot = await ReadCached(document) ?? await document.GetSnapshotAsync();
        return snapshot.ConvertTo<ConfigValueData>() is { } data
            ? new OverrideInfo(value, data.Value, variant)
            : throw new InvalidOperationException($"Config variant document is missing: {value.Id}, {variant}");
    }

    private sealed record OverrideInfo(ConfigValue Value, string SerializedValue, string Variant);
}
