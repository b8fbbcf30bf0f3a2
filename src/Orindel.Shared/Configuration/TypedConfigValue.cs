/*
 * Gives the untyped ConfigValue a typed face and settles which value a setting has. The
 * constructor with an id first stores the default, then replaces it if the manager has an
 * override, and registers last, when Tag is final. Without a manager the default stays.
 */
namespace Orindel.Shared.Configuration;

public class TypedConfigValue<T> : ConfigValue
{
    public TypedConfigValue(T value) => Value = value;

    /// <summary>Takes the override recorded for the id in place of the value, when built by a registry.</summary>
    public TypedConfigValue(T value, string id)
        : this(value)
    {
        ArgumentNullException.ThrowIfNull(id);
        Id = Guid.Parse(id);
        if (Id != Guid.Empty && Manager?.GetOverrideInfo(Id) is { } info)
        {
            Value = ConfigJsonConvert.DeserializeValue<T>(info.SerializedValue);
            Variant = new Variant(info.Variant);
            Tag = info.Tag;
        }
        Manager?.RegisterValue(this, Tag);
    }

    public new T Value
    {
        get => (T)base.Value!;
        set => base.Value = value;
    }

    public override Type Type => typeof(T);

    public static implicit operator T(TypedConfigValue<T> configValue) => configValue.Value;

    /// <summary>
    /// A value converted this way has no id, so it is neither overridden nor registered.
    /// </summary>
    public static implicit operator TypedConfigValue<T>(T value) => new(value);

    public override string ToString() =>
        $"{Value} ({(Id == Guid.Empty ? "____NO_ID___" : Id.ToString()[^12..])}@{Variant})";
}
