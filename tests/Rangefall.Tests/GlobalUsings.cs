global using Quenta.Rangefall.Game.Actors.Characters;
global using Quenta.Rangefall.Game.Progression.Gears;
global using Quenta.Rangefall.Game.Progression.Inventory;
global using Quenta.Rangefall.Game.Progression.Resources;
global using Quenta.Rangefall.Game.Progression.Talents;
global using Quenta.Rangefall.Game.Progression.Upgrades;
global using Quenta.Rangefall.Game.Progression.Weapons;
