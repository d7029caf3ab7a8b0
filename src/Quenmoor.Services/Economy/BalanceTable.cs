namespace Quenmoor.Services.Economy;

/// <summary>The rules of a balance, shared by the economy and the server functions.</summary>
internal static class BalanceTable
{
    public static int Balance(this PlayerTransaction open, string currency) =>
        open.Database.ExecuteScalar<int>("SELECT Amount FROM Balances WHERE Player = ? AND Currency = ?", open.Player, currency);

    public static int Credit(this PlayerTransaction open, string currency, int amount)
    {
        ServiceException.Require(amount >= 0, "A credit cannot be negative.");
        return open.SetBalance(currency, int.CreateSaturating((long)open.Balance(currency) + amount));
    }

    public static int Debit(this PlayerTransaction open, string currency, int amount)
    {
        ServiceException.Require(amount >= 0, "A cost cannot be negative.");
        int balance = open.Balance(currency);
        if (balance < amount)
            throw new ServiceException(ServiceError.InsufficientFunds, $"{balance} of {currency} do not cover {amount}.");
        return open.SetBalance(currency, balance - amount);
    }

    public static int SetBalance(this PlayerTransaction open, string currency, int balance)
    {
        ServiceException.Require(CurrencyIds.All.Contains(currency), $"\"{currency}\" is not a currency.");
        ServiceException.Require(balance >= 0, "A balance cannot be negative.");
        open.Database.Execute("REPLACE INTO Balances (Player, Currency, Amount) VALUES (?, ?, ?)", open.Player, currency, balance);
        return balance;
    }
}
