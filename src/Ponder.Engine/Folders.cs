namespace Ponder.Engine.Graphics { internal static class Folder; }
namespace Ponder.Engine.Input { internal static class Folder; }
namespace Ponder.Engine.Runtime { internal static class Folder; }
namespace Ponder.Engine.UI { internal static class Folder; }
