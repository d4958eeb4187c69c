/*
 * Changes the balance and saves it at once, then lets the panel catch up. AddCurrency and
 * RemoveCurrency go through ChangeTo, which starts a notice and a Count routine that steps the
 * text from the old balance to the new. The routines only set flags and the counter, while OnFrame
 * moves the panel towards activePos or inactivePos. A new notice first stops the running count, so
 * two never write the text together.
 */
namespace Quollvane.Game.Customization;

/// <summary>Holds and saves the player's money, and counts each change on a panel that slides in from the side.</summary>
public sealed class CurrencyManager : Component
{
    internal const int Limit = 500_000;
    internal const string SaveKey = "gameCurrency";
    private const float SlideRate = 4.5f;
    private const float FailurePos = -110f;
    private const float PauseBeforeCount = 1.25f;
    private const float PauseAfterCount = 1.5f;
    private const float CountStepTime = 0.01f;
    private const int ShownEvery = 5;

    private static readonly PerDevice<int> Balance = new();

    /// <summary>Seconds that the panel stays after the last change.</summary>
    public float onScreenTime = 3f;

    /// <summary>The panel's x while it is hidden.</summary>
    public float inactivePos = 200f;

    public required Label currencyText;
    public required UiRect currencyRect;

    private bool notificationActive;
    private bool constantActive;
    private float activePos;
    /// <summary>
    /// Seconds since the last change or count step. Above onScreenTime the notice ends; above twice
    /// that, OnFrame rests unless the panel is held open.
    /// </summary>
    private float activeCounter;
    private Routine? activeUpdate;

    public static CurrencyManager? manager => Singleton<CurrencyManager>.Instance;

    public static int currency => Balance.Value;

    public void AddCurrency(int amount)
    {
        // The sum is made as a long so that a huge amount cannot overflow before the clamp:
        // 499,990 plus 50 gives 500,000.
        if (amount != 0)
            ChangeTo((int)Math.Clamp((long)currency + amount, 0, Limit));
    }

    /// <summary>Pays an amount if there is enough, and says so on the panel if there is not.</summary>
    public bool RemoveCurrency(int amount)
    {
        var affordable = currency >= amount;
        if (affordable)
            ChangeTo(currency - amount);
        else
            ShowFailure();
        return affordable;
    }

    /// <summary>Holds the panel open, or lets it go.</summary>
    public void SetConstantState(bool state)
    {
        constantActive = state;
        // The counter keeps growing while the panel is held, perhaps to 60. Cutting it to 3 on
        // release leaves OnFrame 3 more seconds to slide the panel out.
        activeCounter = Math.Clamp(activeCounter, 0f, onScreenTime);
        if (state)
            ShowCurrencyUpdate(currency, currency);
    }

    internal void LoadCurrency() => Balance.Value = SaveManager.GetInt(SaveKey);

    protected override void OnCreate()
    {
        if (this.BecomeSingleton())
            LoadCurrency();
    }

    protected override void OnFrame()
    {
        if (activeCounter > 2f * onScreenTime && !constantActive)
            return;
        var target = new Vector2(notificationActive || constantActive ? activePos : inactivePos, 0f);
        // Covers a share of the remaining distance, so the panel slows as it arrives: a frame of
        // 0.02 seconds moves it 9 percent.
        currencyRect.Position = Blend.Lerp(currencyRect.Position, target, Time.Frame * SlideRate);
        activeCounter += Time.Frame;
        if (!constantActive && activeCounter > onScreenTime)
            EndNotification();
    }

    private static void SaveCurrency() => SaveManager.SetInt(SaveKey, currency);

    private void ChangeTo(int balance)
    {
        var before = currency;
        Balance.Value = balance;
        SaveCurrency();
        ShowCurrencyUpdate(before, balance);
    }

    /// <summary>
    /// The position uses the digits of the balance already stored: 250 gives (5 - 3) * 13 - 30 =
    /// -4, and 500000 gives -43.
    /// </summary>
    private void ShowCurrencyUpdate(int oldCurrency, int newCurrency)
    {
        // Longer numbers slide further in.
        BeginNotice((5 - $"{currency}".Length) * 13f - 30f);
        activeUpdate = Run(Count(oldCurrency, newCurrency));
    }

    private void ShowFailure()
    {
        BeginNotice(FailurePos);
        currencyText.Text = LocalizationManager.GetLocalizedValue("not_enough");
    }

    private void BeginNotice(float position)
    {
        activeUpdate?.Stop();
        if (notificationActive)
            ResetNotification();
        (notificationActive, activePos, activeCounter) = (true, position, 0f);
    }

    private void ResetNotification()
    {
        (notificationActive, activeCounter) = (false, 0f);
        // Puts the panel back at its hidden place so that the next notice slides in afresh; a held
        // panel stays put.
        if (!constantActive)
            currencyRect.Position = new(inactivePos, 0f);
    }

    private void EndNotification() => notificationActive = false;

    private IEnumerable<Wait> Count(int shown, int target)
    {
        currencyText.Text = $"{shown}";
        if (shown != target)
            yield return Wait.Seconds(PauseBeforeCount);
        while (shown != target)
        {
            // Moves by one each time, so 500 takes at least 5 seconds. From 12 to 18 the text
            // shows 12, 15 and 18.
            shown += Math.Sign(target - shown);
            activeCounter = 0f;
            if (shown % ShownEvery == 0 || shown == target)
                currencyText.Text = $"{shown}";
            yield return Wait.Seconds(CountStepTime);
        }
        yield return Wait.Seconds(PauseAfterCount);
        EndNotification();
    }
}
