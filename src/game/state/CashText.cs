using System.Globalization;

namespace SunnyPark.Game.State;

/// <summary>How a balance is shown: its decimal digits, no grouping.</summary>
public static class CashText
{
    public static string Of(int balance) => balance.ToString(CultureInfo.InvariantCulture);
}
