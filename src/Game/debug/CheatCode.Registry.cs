using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vesk.Debug;

public sealed partial class CheatCode
{
    private readonly List<CheatCodeParam> m_CheatCodeParamList = [];

    /// <summary>By class name, the entries of an object's fields while they are hidden.</summary>
    private readonly Dictionary<string, List<CheatCodeParam>> dictionaryCheatCodeFromObject = [];

    public IReadOnlyList<CheatCodeParam> Entries => m_CheatCodeParamList;

    /// <summary>The fractional flags are seconds, which the game adds to dates.</summary>
    public static bool FitsClock(float seconds) => MathF.Abs(seconds) <= int.MaxValue;

    /// <summary>Appends an entry in place of any that has the same label.</summary>
    public CheatCodeParam AddCheatCode(CheatCodeType type, string buttonText)
    {
        RemoveCheatCodeButtonByName(buttonText);
        var entry = new CheatCodeParam { type = type, buttonText = buttonText };
        m_CheatCodeParamList.Add(entry);
        return entry;
    }

    public void AddCheatCodeButton(string buttonText, Action<CheatCodeParam>? onClick) =>
        AddCheatCode(CheatCodeType.Button, buttonText).action = onClick;

    public void AddCheatCodeButtonWithInput(
        string buttonText, Action<CheatCodeParam>? onClick, params InputParam[] inputParams)
    {
        CheatCodeParam entry = AddCheatCode(CheatCodeType.ButtonWithInputText, buttonText);
        (entry.action, entry.inputParams) = (onClick, [.. inputParams]);
    }

    public void AddCheatCodeButtonWithDropdown(
        string buttonText, Action<CheatCodeParam>? onClick, IEnumerable<string> options, int defaultValue = 0)
    {
        CheatCodeParam entry = AddCheatCode(CheatCodeType.ButtonWithDropdown, buttonText);
        (entry.action, entry.dropdownParam) = (onClick, new() { options = [.. options], value = defaultValue });
    }

    /// <summary>An entry with one input, whose action runs only for a finite number that it accepts.</summary>
    public void AddNumberInput<T>(
        string buttonText, T initial, Action<T> onNumber, Predicate<T>? accepts = null, string label = "")
        where T : struct, INumber<T>
    {
        AddCheatCodeButtonWithInput(buttonText, Parse, new InputParam { label = label, value = initial });

        void Parse(CheatCodeParam entry)
        {
            string text = entry.inputParams[0].Text;
            if (T.TryParse(text, null, out T number) && T.IsFinite(number) && accepts?.Invoke(number) != false)
            {
                onNumber(number);
            }
            else
            {
                Log.Warning($"{buttonText} cannot take \"{text}\"");
            }
        }
    }

    public void AddTextInput(string buttonText, string initial, Action<string> onText) => AddCheatCodeButtonWithInput(
        buttonText, entry => onText(entry.inputParams[0].Text), new InputParam { value = initial });

    public CheatCodeParam? GetCheatCodeParam(string buttonText) =>
        m_CheatCodeParamList.Find(entry => entry.buttonText == buttonText);

    public void RemoveCheatCodeButtonByName(string buttonText) =>
        m_CheatCodeParamList.RemoveAll(entry => entry.buttonText == buttonText);

    /// <summary>Offers each public switch, number and text of an object for editing.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The game's own assemblies ship whole, so every member of their types that this reads is there.")]
    public void AddCheatCodeFromObject(string className, object classObj, Action? onChange)
    {
        // Labels that show a state have changed since they were registered, so equal labels would not replace them.
        string toggleText = $"Toggle {className} Params";
        dictionaryCheatCodeFromObject.Remove(className);
        m_CheatCodeParamList.RemoveAll(entry => HasPrefix(entry, className + "/") || HasPrefix(entry, toggleText));

        AddCheatCodeButton(toggleText, entry => entry.buttonText = $"{toggleText}: {ToggleClassParam(className)}");
        foreach (FieldInfo field in classObj.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            AddField($"{className}/{field.Name}", () => field.GetValue(classObj), value =>
            {
                field.SetValue(classObj, value);
                onChange?.Invoke();
            });
        }
    }

    /// <summary>
    /// Hides the entries of an object's fields, or brings them back at the end; true when they now show.
    /// </summary>
    public bool ToggleClassParam(string className)
    {
        if (dictionaryCheatCodeFromObject.Remove(className, out List<CheatCodeParam>? hidden) && hidden.Count > 0)
        {
            m_CheatCodeParamList.AddRange(hidden);
            return true;
        }

        dictionaryCheatCodeFromObject[className] =
            m_CheatCodeParamList.FindAll(entry => HasPrefix(entry, className + "/"));
        m_CheatCodeParamList.RemoveAll(dictionaryCheatCodeFromObject[className].Contains);
        return false;
    }

    private static bool HasPrefix(CheatCodeParam entry, string prefix) =>
        entry.buttonText.StartsWith(prefix, StringComparison.Ordinal);

    private void AddField(string label, Func<object?> read, Action<object> write)
    {
        switch (read())
        {
            case bool isOn:
                // The field is read again on each press: another entry may have set it meanwhile.
                AddCheatCodeButton($"{label}: {isOn}", entry =>
                {
                    bool flipped = read() is not true;
                    entry.buttonText = $"{label}: {flipped}";
                    write(flipped);
                });
                break;
            case int number:
                AddNumberInput(label, number, value => write(value));
                break;
            case long number:
                AddNumberInput(label, number, value => write(value));
                break;
            case float number:
                AddNumberInput(label, number, value => write(value), FitsClock);
                break;
            case double number:
                AddNumberInput(label, number, value => write(value));
                break;
            case string text:
                AddTextInput(label, text, write);
                break;
        }
    }
}
