namespace Vesk.Match;

/// <summary>The model's body in one skin tone. Its object is named like "body-2".</summary>
public sealed class Skin : Behaviour
{
    public bool isDefault;
    public Sprite? modelIcon;

    /// <summary>The number after the first hyphen of an object's name, or 0.</summary>
    public static int ParseID(string objectName) =>
        int.TryParse(objectName.Split('-').ElementAtOrDefault(1), out int id) ? id : 0;

    public int GetSkinID() => ParseID(Name);
}
