using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.UI.BottomBar;

/// <summary>The panel of the talent tab, which holds the <see cref="UITalentPage"/>.</summary>
public sealed class UISkillTree : InstantPanel;
