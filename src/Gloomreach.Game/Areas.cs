// Declares the areas, so that the global usings resolve.
namespace Gloomreach.Character
{
}

namespace Gloomreach.Character.AI
{
}

namespace Gloomreach.Character.Skills
{
}

namespace Gloomreach.Character.Summons
{
}

namespace Gloomreach.Core
{
}

namespace Gloomreach.Core.Dungeon
{
}

namespace Gloomreach.Core.Dungeon.Chest
{
}

namespace Gloomreach.Core.Dungeon.Item
{
}

namespace Gloomreach.Core.Dungeon.Lightning
{
}

namespace Gloomreach.Core.Dungeon.Obstacle
{
}

namespace Gloomreach.Core.Dungeon.StasisField
{
}

namespace Gloomreach.Core.PlayerCamera
{
}

namespace Gloomreach.GameCommandConsole
{
}

namespace Gloomreach.Inventory
{
}

namespace Gloomreach.Projectile
{
}

namespace Gloomreach.Settings
{
}

namespace Gloomreach.Traps
{
}

namespace Gloomreach.Tutorial
{
}

namespace Gloomreach.Tutorial.Level1
{
}

namespace Gloomreach.Tutorial.Level2
{
}

namespace Gloomreach.UI
{
}

namespace Gloomreach.UI.Ingame
{
}

namespace Gloomreach.UI.Loading
{
}

namespace Gloomreach.UI.System
{
}
