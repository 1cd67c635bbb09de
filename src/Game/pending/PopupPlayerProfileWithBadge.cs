/*
 * Behaves as PopupPlayerProfile does, under a type of its own.
 */
namespace Vesk.Meta;

public class PopupPlayerProfileWithBadge : PopupPlayerProfile {  }
