# Best in Show

@scene autumn
@music StoryCalm
@recall season2_1 1
sol surprised: “{0}” I think we overdid it.
    “{0}” 좀 과했나 봐.
    「{0}」、やりすぎたかも。
    «{0}» Creo que nos pasamos.
hi surprised: I delivered a letter to it. I thought it was a house.
    집인 줄 알고 편지를 배달했어요.
    家だと思って手紙を届けちゃった。
    Le entregué una carta. Creí que era una casa.
william sad: I am beaten. And we were only on chapter nine.
    내가 졌네. 아직 구 장까지밖에 못 읽어 줬는데.
    私の負けだ。まだ第九章だったのに。
    Me han vencido. Y solo íbamos por el capítulo nueve.
vadivoru: I shall now tap it, scientifically.
    이제 과학적으로 두드려 보겠네.
    では、科学的にたたいてみよう。
    Procedo a darle unos golpecitos científicos.

@sound StoryKnock
eater off: Come in.
    들어와.
    どうぞ。
    Adelante.

@show harvest
> The lid lifts. The pumpkin has one room, and one very full tenant.
    뚜껑이 열렸다. 호박 속에는 방 하나와 배부른 세입자가 있었다.
    ふたが開いた。中には部屋がひとつと、満腹の住人がひとり。
    Se alza la tapa. Dentro hay un cuarto y alguien con la tripa llena.
eater: Thanks for the letter.
    편지 고마워.
    お手紙ありがと。
    Gracias por la carta.

@hide
vadivoru proud: Disqualified as a vegetable. First prize for architecture!
    채소로는 실격. 건축 부문 일등!
    野菜としては失格。建築部門で一等！
    Descalificada como hortaliza. ¡Primer premio de arquitectura!
leo happy: And mine's already pie. Grab a fork, everyone!
    내 건 벌써 파이가 됐어. 다들 포크 들어!
    おれのはもうパイだ。みんな、フォークを持って！
    Y la mía ya es tarta. ¡Todos a por un tenedor!
