using System.Reflection;

namespace Orindel.Frontend.App.Audio;

/// <summary>
/// A game's catalog of the sounds that its table plays. They are all made when a table opens, so that none is made in
/// the frame that first plays it.
/// </summary>
public interface ITableSoundCatalog
{
    IEnumerable<IAudioClipDefinition> TableSounds =>
        GetType()
            .GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => typeof(IAudioClipDefinition).IsAssignableFrom(property.PropertyType))
            .Select(property => property.GetValue(this))
            .OfType<IAudioClipDefinition>();
}
