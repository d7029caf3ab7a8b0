namespace Quenmoor.Services.Economy;

/// <summary>The rules of a balance, shared by the economy and the server functions.</summary>
internal static class BalanceTable
{
    /// <summary>The balance as it stands in the table, whether or not some play can have left it so.</summary>
    public static long StoredBalance(this PlayerTransaction open, string currency) =>
        open.Database.ExecuteScalar<long>("SELECT Amount FROM Balances WHERE Player = ? AND Currency = ?", open.Player, currency);

    /// <exception cref="ServiceException">The stored balance is damaged: nothing is reckoned from it.</exception>
    public static long Balance(this PlayerTransaction open, string currency)
    {
        long balance = open.StoredBalance(currency);
        ServiceException.Require(CurrencyIds.IsPossible(currency, balance), $"The stored {currency} of {balance} is damaged.");
        return balance;
    }

    public static long Credit(this PlayerTransaction open, string currency, int amount)
    {
        ServiceException.Require(amount >= 0, "A credit cannot be negative.");
        long balance = open.Balance(currency), top = CurrencyIds.Top(currency);
        return open.SetBalance(currency, balance > top - amount ? top : balance + amount);
    }

    public static long Debit(this PlayerTransaction open, string currency, int amount)
    {
        ServiceException.Require(amount >= 0, "A cost cannot be negative.");
        long balance = open.Balance(currency);
        if (balance < amount)
            throw new ServiceException(ServiceError.InsufficientFunds, $"{balance} of {currency} do not cover {amount}.");
        return open.SetBalance(currency, balance - amount);
    }

    public static long SetBalance(this PlayerTransaction open, string currency, long balance)
    {
        ServiceException.Require(CurrencyIds.All.Contains(currency), $"\"{currency}\" is not a currency.");
        ServiceException.Require(CurrencyIds.IsPossible(currency, balance), $"A balance of {currency} lies within 0 and its top.");
        open.Database.Execute("REPLACE INTO Balances (Player, Currency, Amount) VALUES (?, ?, ?)", open.Player, currency, balance);
        return balance;
    }
}
