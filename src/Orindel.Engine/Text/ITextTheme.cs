namespace Orindel.Engine.Text;

/// <summary>Gives meaning to the names inside rich-text tags.</summary>
public interface ITextTheme
{
    /// <summary>The sprite of <c>&lt;sprite name=x&gt;</c>; for <c>&lt;sprite=1&gt;</c> the name is the number.</summary>
    Sprite? FindSprite(string name);

    Color? FindColor(string name);

    /// <summary>The format inside <c>&lt;Style=name&gt;</c>, given the one around it.</summary>
    TextFormat ApplyStyle(string name, TextFormat around);
}
