#pragma warning disable IDE0161
namespace Vesk.Meta { }
namespace Vesk.Debug { }
namespace Vesk.Platform { }
