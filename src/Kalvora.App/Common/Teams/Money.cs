using System.Globalization;

namespace Kalvora.App.Common;

/// <summary>Amounts of money, which are whole pounds in every language.</summary>
public static class Money
{
    public static string Text(long pounds) => pounds.ToString("£#,0", CultureInfo.InvariantCulture);
}
