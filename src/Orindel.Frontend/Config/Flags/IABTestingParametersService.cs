namespace Orindel.Frontend.Config.Flags;

public interface IABTestingParametersService
{
    /// <summary>Takes the frontend parameters of the login's configuration map, once.</summary>
    void Update(IReadOnlyDictionary<string, object>? config);

    /// <summary>The value under the key, prefix included, if it is a T. Nothing is converted: numbers are doubles.</summary>
    T GetParameter<T>(string key, Func<T> defaultValueFactory);
}
