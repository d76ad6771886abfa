/*
 * Declares an empty static class that holds no members or state.
 */
namespace Brimlock;

public static class NamespaceAnchor;
