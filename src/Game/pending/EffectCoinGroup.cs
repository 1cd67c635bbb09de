/*
 * Declares a component type with only the members it inherits.
 */
namespace Vesk.Framework;

public class EffectCoinGroup : _BaseBehaviour;
