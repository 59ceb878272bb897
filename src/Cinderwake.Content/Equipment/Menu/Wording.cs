using System.Globalization;

namespace Cinderwake.Content;

/// <summary>Puts texts and numbers into the player's language, for labels that change as the player chooses.</summary>
internal sealed class Wording(SceneKit kit)
{
    public Store Store => kit.Scene.Runtime.Store;

    public string this[Words words] => words.In(kit.Content).In(Store);

    /// <summary>A text with its <c>{0}</c>, <c>{1}</c> and so on filled in.</summary>
    public string this[Words words, params float[] numbers] =>
        string.Format(CultureInfo.InvariantCulture, this[words], [.. numbers.Select(Number)]);

    public string Number(float value)
    {
        var digits = value.ToString("0.##", CultureInfo.InvariantCulture);
        return Store.GetInt(Keys.Language) == (int)Language.English ? digits : digits.Replace('.', ',');
    }

    public string Signed(float value) => (value < 0 ? "−" : "+") + Number(MathF.Abs(value));
}
