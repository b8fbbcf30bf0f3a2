/*
 * Answers with the variant name of each configuration value in the calling game's design, after
 * storing the documents that are still missing.
 */
using Orindel.Server.Functions;
using Orindel.Shared.Configuration;
using static Orindel.Shared.Configuration.ConfigRequests;

namespace Orindel.Server.GameDesign;

/// <summary>Names the current variant of every configuration value, and sees to it that its document exists.</summary>
internal sealed class GetVariantsFunction : BackendFunction<GetVariants.RequestPayload, GetVariants.ResponsePayload>
{
    protected override GetVariants.ResponsePayload Handle(Call call, GetVariants.RequestPayload request)
    {
        var variants = Designs.For(call.Game).Variants;
        foreach (var variant in variants)
        {
            // The name is a hash of the JSON, so an existing document needs no rewrite; changed
            // content gets a new name and thus a new path.
            var path = ConfigFirestoreHelper.GetFrontendVariantDocumentPath(call.Root, variant.ValueId, variant.Name);
            if (!call.Store.Exists(path))
                call.Store.Set(path, new ConfigValueData { Value = variant.Json });
        }
        return new() { Variants = variants.ToDictionary(variant => variant.ValueId, variant => variant.Name) };
    }
}
