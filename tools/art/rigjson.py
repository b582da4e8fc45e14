"""Writes a rig as the rigs are kept: a record of plain values on one line, everything else opened up."""

import json


def _plain(value):
    return not isinstance(value, (dict, list))


def _format(value, indent, inline_keys, key=None):
    pad = " " * indent
    inner = " " * (indent + 2)
    if isinstance(value, dict):
        if not value:
            return "{}"
        if all(_plain(v) for v in value.values()):
            return json.dumps(value, ensure_ascii=False)
        items = [f"{inner}{json.dumps(k)}: {_format(v, indent + 2, inline_keys, k)}" for k, v in value.items()]
        return "{\n" + ",\n".join(items) + "\n" + pad + "}"
    if isinstance(value, list):
        if not value:
            return "[]"
        if key in inline_keys:
            return json.dumps(value, ensure_ascii=False)
        items = [inner + _format(v, indent + 2, inline_keys) for v in value]
        return "[\n" + ",\n".join(items) + "\n" + pad + "]"
    return json.dumps(value, ensure_ascii=False)


def write(path, rig, inline_keys=()):
    """Lists under one of inline_keys stay on one line, as the guest rig keeps its slot keys."""
    with open(path, "w") as f:
        f.write(_format(rig, 0, set(inline_keys)) + "\n")
