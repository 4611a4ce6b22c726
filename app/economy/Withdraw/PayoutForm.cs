using System.Text.RegularExpressions;

namespace Tallory.Withdraw;

/// <summary>
/// The payout form's six texts and their checks. The texts are personal: they are never written to the log, and
/// they are cleared when another player signs in on this device.
/// </summary>
public sealed partial class PayoutForm
{
    public enum Field { FirstName, LastName, Phone, Email1, Email2, Account }

    private readonly string[] texts = ["", "", "", "", "", ""];
    private long owner;

    public string this[Field f]
    {
        get => texts[(int)f];
        set => texts[(int)f] = value ?? "";
    }

    /// <summary>Empties the form when it was filled in for another player.</summary>
    public bool KeepFor(long showId)
    {
        if (owner == showId) return false;
        owner = showId;
        Array.Fill(texts, "");
        return true;
    }

    [GeneratedRegex(@"^([\w-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([\w-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$")]
    private static partial Regex EmailPattern();

    public static bool IsEmail(string email) => EmailPattern().IsMatch(email);

    /// <summary>Which titles are valid, field by field, and whether the whole form may be sent.</summary>
    public (bool[] valid, bool ok) Check()
    {
        bool Filled(Field f) => !string.IsNullOrWhiteSpace(this[f]);
        var email = IsEmail(this[Field.Email1]);
        var same = string.Equals(this[Field.Email1], this[Field.Email2], StringComparison.Ordinal);
        var valid = new bool[texts.Length];
        foreach (var f in new[] { Field.FirstName, Field.LastName, Field.Phone, Field.Account }) valid[(int)f] = Filled(f);
        valid[(int)Field.Email1] = email && Filled(Field.Email1) && same;
        valid[(int)Field.Email2] = email && same && Filled(Field.Email2);
        return (valid, valid.All(v => v));
    }

    public string RealName => this[Field.FirstName] + " " + this[Field.LastName];

    /// <summary>Says nothing of what was typed.</summary>
    public override string ToString() => nameof(PayoutForm);
}
