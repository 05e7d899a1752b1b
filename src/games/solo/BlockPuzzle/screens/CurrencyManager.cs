/*
 * Keeps the balance in Preferences and tells listeners of changes, which CoinBalance shows as a
 * rolling number. Adding and deducting both go through AddCoinBalance, so either one raises the
 * event.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The player's coins.</summary>
public sealed class CurrencyManager : Singleton<CurrencyManager>
{
    const string Key = "coinBalance";

    public int InitialCoinBalance = 100;

    public event Action<int>? OnCoinBalanceUpdated;

    /// <summary>
    /// Until a first change is stored, the balance is InitialCoinBalance: adding 20 then stores
    /// 120.
    /// </summary>
    public int GetCoinBalance() => Preferences.GetInt(Key, InitialCoinBalance);

    public void AddCoinBalance(int coinBalanceToIncrease)
    {
        Preferences.SetInt(Key, GetCoinBalance() + coinBalanceToIncrease);
        OnCoinBalanceUpdated?.Invoke(GetCoinBalance());
    }

    public bool deductBalance(int coinBalanceToDeduct)
    {
        // Spending the whole balance is allowed; a larger sum changes nothing and returns false.
        if (GetCoinBalance() < coinBalanceToDeduct) return false;
        AddCoinBalance(-coinBalanceToDeduct);
        return true;
    }
}

/// <summary>A counter that rolls up to the balance.</summary>
public sealed class CoinBalance : Component
{
    const int CountSteps = 50;

    public required Text txtCoinBalance;

    protected override void OnEnable()
    {
        CurrencyManager.Required.OnCoinBalanceUpdated += CountTo;
        // The event tells only of changes, so a balance changed while this was disabled is caught
        // up here.
        CountTo(CurrencyManager.Required.GetCoinBalance());
    }

    protected override void OnDisable() => CurrencyManager.Required.OnCoinBalanceUpdated -= CountTo;

    /// <summary>
    /// Counts from the number on show, so "1,250" starts at 1250 and unreadable text at 0.
    /// </summary>
    void CountTo(int balance) =>
        StartTask(CountUp.Run(txtCoinBalance, txtCoinBalance.Value.Replace(",", "").TryParseInt(0), balance, CountSteps));
}
