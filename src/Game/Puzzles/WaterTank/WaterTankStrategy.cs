namespace Vennarok.Skelvane.Puzzles.WaterTank;

/// <summary>
/// What both rule sets of the tank share: two basins of 0 to 50 units, a divider from 0 (lowered) to 100
/// (raised), a pour of 50 units per button press, and the rates turned into amounts per fixed step once.
/// </summary>
public abstract class WaterTankStrategy : IWaterTankStrategy
{
    public const float LevelMax = 50f;
    public const float Closed = 0f;
    public const float Opened = 100f;
    public const float FillingAmount = 50f;
    public const float FillingPerSecond = 7.5f;
    public const float DrainPerSecond = 30f;
    public const float DividerPerSecond = 50f;
    public const float BalancingPerSecond = 50f;

    /// <summary>
    /// How close to full counts as full. A pour is summed from many small steps and the sum of floats may
    /// end a hair under 50; without this a full basin could fail to count.
    /// </summary>
    public const float FullTolerance = 0.001f;

    protected WaterTankStrategy(float fixedStepSeconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(fixedStepSeconds);
        WaterFillingDelta = FillingPerSecond * fixedStepSeconds;
        WaterDrainDelta = DrainPerSecond * fixedStepSeconds;
        DividerPositionDelta = DividerPerSecond * fixedStepSeconds;
        WaterBalancingDelta = BalancingPerSecond * fixedStepSeconds;
    }

    public float WaterFillingDelta { get; }
    public float WaterDrainDelta { get; }
    public float DividerPositionDelta { get; }
    public float WaterBalancingDelta { get; }

    public bool LeftWaterButtonPushed { get; protected set; }
    public bool LeftWaterButtonLocked { get; protected set; }
    public bool RightWaterButtonPushed { get; protected set; }
    public bool RightWaterButtonLocked { get; protected set; }
    public bool LeverOpened { get; protected set; } = true;
    public bool LeverLocked { get; protected set; }
    public float DividerPosition { get; protected set; } = Opened;
    public float DividerPositionClosed => Closed;
    public float DividerPositionOpened => Opened;
    public float LeftWaterLevel { get; protected set; }
    public float RightWaterLevel { get; protected set; }
    public float WaterLevelMax => LevelMax;
    public virtual IndicatorState DrainIndicator => IndicatorState.Hidden;
    public virtual IndicatorState OverflowIndicator => IndicatorState.Hidden;
    public bool Completed { get; protected set; }

    protected float LeftWaterRemain { get; set; }
    protected float RightWaterRemain { get; set; }

    protected bool Connected => DividerPosition != Closed;

    public abstract void Step();

    public abstract void OnLeverOpened(bool opened);

    public abstract void OnLeftWaterButtonPush();

    public abstract void OnRightWaterButtonPush();

    /// <summary>Moves the divider towards the lever's side; true when it stands at that end after the move.</summary>
    protected bool MoveDivider()
    {
        DividerPosition = LeverOpened
            ? Math.Min(Opened, DividerPosition + DividerPositionDelta)
            : Math.Max(Closed, DividerPosition - DividerPositionDelta);
        return DividerPosition == (LeverOpened ? Opened : Closed);
    }

    /// <summary>The next bit of a pour: what is taken from <paramref name="remain"/> this step.</summary>
    protected float Take(ref float remain)
    {
        var amount = Math.Min(WaterFillingDelta, remain);
        remain -= amount;
        return amount;
    }

    protected static float Clamp(float level) => Math.Clamp(level, 0f, LevelMax);

    protected static bool IsFull(float level) => level >= LevelMax - FullTolerance;

    /// <summary>Connected basins level out: a big difference moves a fixed amount a step, a small one evens at once.</summary>
    protected void EvenOut()
    {
        var d = WaterBalancingDelta;
        if (LeftWaterLevel - RightWaterLevel > 2 * d)
        {
            LeftWaterLevel -= d;
            RightWaterLevel += d;
        }
        else if (RightWaterLevel - LeftWaterLevel > 2 * d)
        {
            RightWaterLevel -= d;
            LeftWaterLevel += d;
        }
        else
        {
            LeftWaterLevel = RightWaterLevel = (LeftWaterLevel + RightWaterLevel) / 2;
        }
    }

    protected void DrainBoth(float amount)
    {
        LeftWaterLevel = Clamp(LeftWaterLevel - amount);
        RightWaterLevel = Clamp(RightWaterLevel - amount);
    }

    /// <summary>A full left basin floats the bridge up: every control stops for good.</summary>
    protected void CheckCompleted()
    {
        if (!IsFull(LeftWaterLevel))
        {
            return;
        }

        LeftWaterLevel = LevelMax;
        LeverLocked = LeftWaterButtonLocked = RightWaterButtonLocked = true;
        LeftWaterButtonPushed = RightWaterButtonPushed = false;
        Completed = true;
    }
}
