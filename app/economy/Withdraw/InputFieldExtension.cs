namespace Tallory.Withdraw;

/// <summary>Lets a form wire an input field's edits where it finds the field.</summary>
public static class InputFieldExtension
{
    public static InputField OnValueChanged(this InputField field, Action<string> listener)
    {
        field.OnValueChanged.AddListener(listener);
        return field;
    }
}
