/*
 * Declares a component type that brings no members of its own.
 */
namespace Vesk.Framework;

public class UIGroup : _BaseBehaviour;
