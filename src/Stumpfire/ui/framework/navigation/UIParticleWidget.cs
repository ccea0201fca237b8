/*
 * Launches flights of pooled icons and reports each landing to whoever started them. The money,
 * card and non-currency triggers choose a sprite and a count and go through Fly, which counts the
 * landings and detects the last one. Fly ends in the TriggerParticles routine, which launches
 * icons over several frames and runs until none is left in the air. Build has to precede OnStart,
 * which fills the pool through the grid list. Flights can overlap, and they share the pool, the
 * chain count and the counter of CompletePending calls.
 */
using System.Collections;

namespace Stumpfire.UI;

/// <summary>Flies rewards over the interface to where they are kept, and counts them in as they land.</summary>
public partial class UIParticleWidget : Component
{
    private const int PoolSize = 100;
    private const int SmallFlight = 10, MediumFlight = 25, LargeFlight = 50;

    /// <summary>A landing restarts the counter's hit only once this share of its animation has run.</summary>
    private const float HitReplayFrom = 0.8f;

    public GridList gridlist = null!;
    public TriggerInformation moneyParticleInfo = TriggerInformation.Homing;

    private readonly Queue<UIParticle> mParticlePool = [];

    /// <summary>How many more flights of a chain end without closing the counter's bulge and the sound.</summary>
    private int mMultipleRequestCount;

    /// <summary>Counts calls of <see cref="CompletePending"/>, so that a flight can tell when one came after its start.</summary>
    private int completePendingTimer;

    /// <summary>The sizes of a flight of currency.</summary>
    public enum Amount
    {
        Small,
        Medium,
        Large,
    }

    /// <summary>
    /// The same amount can give different flights: 30,000 of money is Medium and sends 25 icons,
    /// while 30,000 of influence is Large and sends 50.
    /// </summary>
    public static int CountParticles(int inAmount, FinanceKinds.Currency inCurrency) => SizeOf(inAmount, inCurrency) switch
    {
        Amount.Large => LargeFlight,
        Amount.Medium => MediumFlight,
        _ => SmallFlight,
    };

    public Node Build() =>
        new Node().Stretch().OnLayer(SortOrders.Particles).Listing(out gridlist, () => new UIParticle().Build()).With(this);

    public void OnStart()
    {
        gridlist.HideAllEntries();
        for (var i = 0; i < PoolSize; i++)
            ReturnParticle(CreateParticle());
    }

    /// <summary>
    /// An empty pool does not hold a launch back: a new particle is created, and it enlarges the
    /// pool when it returns.
    /// </summary>
    public UIParticle GetNextParticle() => mParticlePool.TryDequeue(out var particle) ? particle : CreateParticle();

    /// <summary>
    /// Call this once per flight, as OnComplete does. A particle queued twice would be handed to
    /// two launches at the same time.
    /// </summary>
    public void ReturnParticle(UIParticle inParticle) => mParticlePool.Enqueue(inParticle);

    public void Trigger(TriggerInformation inInfo) => StartRoutine(TriggerParticles(inInfo));

    /// <summary>
    /// Without a spawn node the icons start from the middle of this widget.
    /// </summary>
    public void TriggerParticlesGained(TriggerInformation inInfo) =>
        Trigger(inInfo with { spawnTransform = inInfo.spawnTransform ?? Node });

    public void TriggerParticlesGained(
        Node? inTargetTransform, Node? inSpawnTransform, Action? OnParticleDestroy, Sprite? inSprite, int particleCount) =>
        TriggerParticlesGained(TriggerInformation.Homing with
        {
            particleSprite = inSprite,
            burstParticleCount = particleCount,
            spawnTransform = inSpawnTransform,
            targetTransform = inTargetTransform,
            OnParticleDestroy = OnParticleDestroy,
        });

    /// <summary>Lands every flight that is under way.</summary>
    public void CompletePending() => completePendingTimer++;

    /// <summary>Counts the top bar up from the present balance, so call it before the new one is stored.</summary>
    public void TriggerMoney(
        int inCurrencyAmount,
        FinanceKinds.Currency inCurrency,
        Node? inSpawnTransform = null,
        int inMultipleRequestCount = 0,
        Action? inOnComplete = null,
        int inStartValue = 0,
        int currentValueOffset = 0)
    {
        // A currency without a counter has nowhere to fly to, so the completion runs at once and
        // the caller's sequence still goes on.
        if (UIManager.instance.navigation.topBar.GetCounter(inCurrency) is not { } counter)
        {
            inOnComplete?.Invoke();
            return;
        }

        // Captured once, so storing the new balance during the flight does not shift the count.
        var start = BalanceOf(inCurrency) + currentValueOffset;
        var count = CountParticles(inCurrencyAmount, inCurrency);
        var info = moneyParticleInfo with { particleSprite = UIColors.instance.GetCurrencySprite(inCurrency) };
        counter.animator.Play(UICurrencyWidget.BulgeStart);
        Fly(info, count, inSpawnTransform, counter.icon.Node, inMultipleRequestCount, inPlayAudio: true, OnLanding, inOnComplete);

        void OnLanding(int inLanded)
        {
            // Whole division drops the remainder, and the last landing makes up for it by adding
            // the full amount. For 1,005 of money, 10 icons add 100 each: the ninth landing shows
            // 900 more and the tenth 1,005 more.
            counter.OnValueChange(start + (inLanded == count ? inCurrencyAmount : inCurrencyAmount / count * inLanded));
            // Fly reports the landing before EndFlight lowers the chain count, so this still sees
            // the value that applies to the flight now ending.
            if (inLanded == count && mMultipleRequestCount <= 0)
                counter.animator.Play(UICurrencyWidget.BulgeEnd);
            else if (counter.animator.NormalizedTime > HitReplayFrom)
                counter.animator.Play(UICurrencyWidget.OnParticleHit);
        }
    }

    public void TriggerCards(
        int inParticleCount,
        Cricketer.Rarity inRarity,
        Node? inSpawnTransform,
        Node? inTargetTransform,
        TriggerInformation inTriggerInfo,
        int inMultipleRequestCount = 0,
        Action? inOnComplete = null,
        int inStartValue = 0,
        bool inPlayAudio = true)
    {
        var info = inTriggerInfo with { particleSprite = UIColors.instance.GetCardSprite(inRarity) };
        Fly(info, inParticleCount, inSpawnTransform, inTargetTransform, inMultipleRequestCount, inPlayAudio, null, inOnComplete);
    }

    /// <summary>
    /// Bypasses Fly, so nothing is counted and no counter changes. The Spent preset has no target,
    /// and its icons end by fading out.
    /// </summary>
    public void TriggerMoneySpent(int inCurrencyAmount, FinanceKinds.Currency inCurrency, Node? inSpawnTransform)
    {
        AudioManager.instance.Play(AudioManager.Sound.MoneySpend);
        TriggerParticlesGained(TriggerInformation.Spent with
        {
            particleSprite = UIColors.instance.GetCurrencySprite(inCurrency),
            spawnTransform = inSpawnTransform,
        });
    }

    public void TriggerNonCurrencyParticles(
        int inAmountToAdd,
        int inCurrentValue,
        Sprite inSprite,
        Node? inSpawnTransform,
        Node inTargetTransform,
        Label inTextLabel,
        int inMultipleRequestCount = 0,
        Action? inOnComplete = null)
    {
        const int count = SmallFlight;
        var info = moneyParticleInfo with { particleSprite = inSprite };
        Fly(info, count, inSpawnTransform, inTargetTransform, inMultipleRequestCount, inPlayAudio: true, OnLanding, inOnComplete);

        // Multiplying before dividing spreads the remainder over the landings: 25 more over 10
        // icons shows 2, 5, 7 and so on up to 25.
        void OnLanding(int inLanded) =>
            InterfaceUtility.SetOptionalTextIntValue(inTextLabel, inCurrentValue + (inAmountToAdd * inLanded / count));
    }

    /// <summary>
    /// The first matching arm wins, so the higher bound of each currency has to stand before the
    /// lower one.
    /// </summary>
    private static Amount SizeOf(int inAmount, FinanceKinds.Currency inCurrency) => (inCurrency, inAmount) switch
    {
        (FinanceKinds.Currency.Money, >= 100_000) => Amount.Large,
        (FinanceKinds.Currency.Money, >= 25_000) => Amount.Medium,
        (FinanceKinds.Currency.Influence, >= 1_000) => Amount.Large,
        (FinanceKinds.Currency.Influence, >= 250) => Amount.Medium,
        (FinanceKinds.Currency.Fans, >= 500) => Amount.Large,
        (FinanceKinds.Currency.Fans, >= 200) => Amount.Medium,
        _ => Amount.Small,
    };

    /// <summary>
    /// The last arm reads fans for any other currency too, but TriggerMoney gets here only after
    /// GetCounter has found a counter.
    /// </summary>
    private static int BalanceOf(FinanceKinds.Currency inCurrency) => inCurrency switch
    {
        FinanceKinds.Currency.Money => Game.instance.financesManager.money,
        FinanceKinds.Currency.Influence => Game.instance.financesManager.influence,
        _ => Game.instance.financesManager.fans,
    };

    private UIParticle CreateParticle()
    {
        var particle = gridlist.GetOrCreateNextItem<UIParticle>();
        particle.SetWidget(this);
        return particle;
    }

    /// <summary>
    /// Here inCount is the whole flight, burst included, and has to be at least 1, because only a
    /// landing can trigger the completion.
    /// </summary>
    private void Fly(
        TriggerInformation inInfo, int inCount, Node? inFrom, Node? inTo, int inMultipleRequestCount, bool inPlayAudio,
        Action<int>? inOnLanding, Action? inOnComplete)
    {
        var audio = inPlayAudio ? AudioManager.instance : null;
        var landed = 0;
        // Each start overwrites the shared count, so the newest flight also decides how flights
        // still in the air will end.
        mMultipleRequestCount = inMultipleRequestCount;
        audio?.Play(AudioManager.Sound.MoneyGain);
        TriggerParticlesGained(inInfo with
        {
            timeParticleCount = inCount - inInfo.burstParticleCount,
            spawnTransform = inFrom,
            targetTransform = inTo,
            OnParticleDestroy = Land,
        });

        void Land()
        {
            landed++;
            inOnLanding?.Invoke(landed);
            // Landings can be closer together than the sound is long, so it starts again only
            // after it has stopped.
            if (audio?.GetSound(AudioManager.Sound.MoneyCashed) is { isPlaying: false })
                audio.Play(AudioManager.Sound.MoneyCashed);

            if (landed == inCount)
            {
                // The chain count is settled before the completion runs, because that callback may
                // start the next flight and set the count anew.
                EndFlight(audio);
                inOnComplete?.Invoke();
            }
        }
    }

    private void EndFlight(AudioManager? inAudio)
    {
        if (mMultipleRequestCount > 0)
            mMultipleRequestCount--;
        else
            inAudio?.Stop(AudioManager.Sound.MoneyCashed);
    }

    private IEnumerator TriggerParticles(TriggerInformation inInfo)
    {
        var startedAt = completePendingTimer;
        var flying = new List<UIParticle>();
        for (var i = 0; i < inInfo.burstParticleCount; i++)
            Launch(inInfo, flying);

        for (var (remaining, timer) = (inInfo.timeParticleCount, 0f); remaining > 0 || flying.Count > 0;)
        {
            // A screen that hides the counter, as a pack's reveal does, has nothing for them to fly to: they land at once.
            var isHurried = completePendingTimer != startedAt || inInfo.targetTransform is { ActiveInTree: false };
            // Leftover time carries over, so the rate holds at any frame rate: at a rate of 0.015,
            // a frame of 0.05 s launches three icons and keeps 0.005. A hurried flight launches
            // all the rest at once, so that each still counts as a landing.
            for (timer += Time.Delta; remaining > 0 && (isHurried || timer > inInfo.particleSpawnRate); remaining--)
            {
                timer -= inInfo.particleSpawnRate;
                Launch(inInfo, flying);
            }

            // OnComplete removes the particle from this list through its callback, which is what
            // ends the loop.
            while (isHurried && flying.Count > 0)
                flying[^1].OnComplete();

            yield return null;
        }
    }

    private void Launch(TriggerInformation inInfo, List<UIParticle> inFlying)
    {
        var particle = GetNextParticle();
        inFlying.Add(particle);
        // The removal is first in the combined callback, so the list is up to date when the
        // flight's own callback runs.
        particle.Setup(inInfo with { OnParticleDestroy = (() => inFlying.Remove(particle)) + inInfo.OnParticleDestroy });
    }
}
