/*
 * Delegate shapes without a result, for events and for calls held until later.
 */
namespace Quenta.Rangefall.Game.Core;

public delegate void SimpleCallback();

public delegate void SimpleBoolCallback(bool value);

public delegate void SimpleIntCallback(int value);

public delegate void SimpleFloatCallback(float value);
