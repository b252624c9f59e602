/*
 * Delegate shapes for event bus listeners, from none to five arguments; EventCenter compares these
 * types at run time to reject mismatched listeners.
 */
namespace Zelmora.Game.Core.Events;

public delegate void CallBack();

public delegate void CallBack<in T>(T first);

public delegate void CallBack<in T, in X>(T first, X second);

public delegate void CallBack<in T, in X, in Y>(T first, X second, Y third);

public delegate void CallBack<in T, in X, in Y, in Z>(T first, X second, Y third, Z fourth);

public delegate void CallBack<in T, in X, in Y, in Z, in W>(T first, X second, Y third, Z fourth, W fifth);
