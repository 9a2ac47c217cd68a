namespace Vennarok.Skelvane.Puzzles.WaterTank;

/// <summary>The rules the tank's water follows; one set per puzzle difficulty.</summary>
public interface IWaterTankStrategy
{
    bool LeftWaterButtonPushed { get; }
    bool LeftWaterButtonLocked { get; }
    bool RightWaterButtonPushed { get; }
    bool RightWaterButtonLocked { get; }
    bool LeverOpened { get; }
    bool LeverLocked { get; }
    float DividerPosition { get; }
    float DividerPositionClosed { get; }
    float DividerPositionOpened { get; }
    float LeftWaterLevel { get; }
    float RightWaterLevel { get; }
    float WaterLevelMax { get; }
    IndicatorState DrainIndicator { get; }
    IndicatorState OverflowIndicator { get; }
    bool Completed { get; }

    /// <summary>One fixed step of the water's physics.</summary>
    void Step();

    void OnLeverOpened(bool opened);

    void OnLeftWaterButtonPush();

    void OnRightWaterButtonPush();
}
