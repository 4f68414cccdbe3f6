using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Core.Currencies;

/// <summary>
/// How stars fly to a counter: straight out from their source, then along a curve to the icon. Each property draws a
/// fresh value from its range. Distances are in canvas units, times in seconds.
/// </summary>
public sealed class ExperienceStarsFlightData
{
    public required Curve pathCurve1;
    public required Curve starsScale1;
    public required Curve pathCurve2;
    public required Curve starsScale2;
    public required DuoFloat firstStageDistance;
    public required DuoFloat firstStageDuration;

    /// <summary>How far from the source, along the way out, the curve's first control point lies.</summary>
    public required DuoFloat key1;

    /// <summary>The curve's second control point, from the icon.</summary>
    public required DuoVector3 key2;

    public required DuoFloat secondStageDuration;

    public float FirstStageDistance => firstStageDistance.Random();
    public float FirstStageDuration => firstStageDuration.Random();
    public float Key1 => key1.Random();
    public Vector3 Key2 => key2.Random();
    public float SecondStageDuration => secondStageDuration.Random();
}
